in vec3 world, normal;
in vec2 uv;
in vec4 paint, extras;

uniform sampler2D picture, shadowMap, noise;
uniform int hasPicture;
uniform vec4 tint;                    // material colour, alpha times the fade
uniform mat4 shadowProj;
uniform vec3 shadowShape;             // normal offset, depth bias, map size
uniform vec3 sunLight, skyLight, groundLight, fill, cloudLit, cloudShade;
uniform vec3 lampAt[LAMPS], lampColour[LAMPS];
uniform mat4 inverseViewProj;
uniform vec2 screen;
uniform float time;
out vec4 result;

float sunlit(vec3 n) {
#ifdef SHADOWS
    if (shadowShape.z == 0.) return 1.;
    vec3 p = (shadowProj * vec4(world + n * shadowShape.x, 1)).xyz * .5 + .5;
    if (max(abs(p.x - .5), max(abs(p.y - .5), abs(p.z - .5))) > .499) return 1.;
    vec2 t = p.xy * shadowShape.z - .5, f = fract(t);
    ivec2 o = clamp(ivec2(floor(t)), 0, int(shadowShape.z) - 2);
    float z = p.z - shadowShape.y;
    vec4 taps = step(vec4(z), vec4(texelFetch(shadowMap, o, 0).r, texelFetch(shadowMap, o + ivec2(1, 0), 0).r,
                                   texelFetch(shadowMap, o + ivec2(0, 1), 0).r, texelFetch(shadowMap, o + ivec2(1, 1), 0).r));
    return mix(mix(taps.x, taps.y, f.x), mix(taps.z, taps.w, f.x), f.y);
#else
    return 1.;
#endif
}

vec4 surface() {
    vec4 base = paint * vec4(tint.rgb, 1);
    if (hasPicture == 1) {
        vec4 p = texture(picture, uv);
  #ifdef PROP
        base.rgb = mix(base.rgb, p.rgb * tint.rgb, p.a * extras.z);
  #else
        base *= p;
  #endif
    }
    return base;
}

void main() {
#if defined(DEPTH)
    result = vec4(1);
#elif defined(SKY)
    vec4 far = inverseViewProj * vec4(world.xy, 1, 1);
    vec3 d = normalize(far.xyz / far.w - eye);
    d = normalize(d + vec3(0, sink * max(dot(d, ahead), 0.), 0));
    vec3 c = skyColour(d);
    float wisp = texture(noise, d.xz / (abs(d.y) + .1) * vec2(.05, .09)).b;
    c = mix(c, cloudLit, smoothstep(.52, .8, wisp) * .3 * smoothstep(.02, .1, d.y));
    float off = acos(clamp(dot(d, sunAt), -1., 1.));
    c = mix(c, vec3(1, .99, .93), smoothstep(.036, .033, off) + .55 * exp(-max(off - .033, 0.) * 26.) * smoothstep(.033, .036, off));
    result = vec4(c, 1);
#elif defined(CLOUD)
    vec3 n = normalize(normal);
    vec3 c = mix(cloudShade, cloudLit, smoothstep(-1.1, .5, n.y * .8 + dot(n, light) * .6));
    vec3 d = normalize(world - eye);
    float alpha = tint.a * paint.a;
    result = vec4(mix(c, skyColour(d), .08 + .4 * smoothstep(.2, .05, d.y)) * alpha, alpha);
#elif defined(WATER)
    float far = distance(world, eye);
    vec3 d = (world - eye) / far;
    // An explicit level of detail spares a software driver the work of finding one per pixel.
    float lod = clamp(log2(far * .08), 0., 7.);
    vec2 flow = world.xz + vec2(time * .35, time * .12);
    vec3 a = textureLod(noise, flow * vec2(.022, .07), lod).rgb - .5;
    vec3 b = textureLod(noise, flow * vec2(.07, .2) + a.xy * .06, lod + 1.).rgb - .5;
    vec3 shallow = tint.rgb * paint.rgb, deep = shallow * vec3(.12, .48, .72);
    vec3 c = mix(deep, shallow, clamp(.36 * smoothstep(8., 40., far) + a.b * .3 + .35, 0., 1.));
    float grazing = 1. - abs(d.y), grazing2 = grazing * grazing;
    vec3 mirrored = mix(horizon, middle, clamp(.6 * abs(d.y) + b.y * .3, 0., 1.));
    c = mix(c, mirrored, clamp(.05 + .9 * grazing2 * grazing2 * grazing2, 0., .8));
    c *= 1. + smoothstep(-.02, .02, a.y + b.x * .5) * .05;
    c = mix(c, mix(shallow, cloudLit, .6), smoothstep(.25, .28, b.z * .95 + a.y * .3) * .24);
    float path = pow(max(dot(normalize(d.xz), normalize(sunAt.xz)), 0.), 260.);
    c = mix(c, mix(sunGlow, vec3(1), .5), path * smoothstep(.04, .12, a.z * .8 + b.x * .5 - abs(d.y) * .95 + .12) * .85);
    float alpha = tint.a * paint.a;
    result = vec4(hazed(c, world, .75) * alpha, alpha);
#elif defined(UNLIT) || defined(GLOW)
    vec4 c = surface();
    c.a *= tint.a;
  #ifdef GLOW
    result = vec4(c.rgb * c.a, 0);
  #else
    result = vec4(c.rgb * c.a, c.a);
  #endif
#else
    vec4 base4 = surface();
    vec3 base = base4.rgb, n = normalize(normal), d = normalize(world - eye);
    float gloss = extras.x, glow = extras.y;
    vec3 albedo = base * base;
    float sun = max(dot(n, light), 0.);
  #ifdef PROP
    sun *= sunlit(n);
  #endif
    vec3 lit = sunLight * sun + mix(groundLight, skyLight, n.y * .5 + .5), shine = vec3(0);
  #ifdef PROP
    lit *= mix(.55, 1., smoothstep(waterLevel, waterLevel + 2.8, world.y));
    // The sun stands behind the track, so a shadowless light from the front shows what faces the player.
    const vec3 key = normalize(vec3(.22, .2, -.95));
    lit += fill * max(dot(n, key), 0.);
    for (int i = 0; i < LAMPS; i++) {
        vec3 to = lampAt[i] - world;
        float r2 = dot(to, to);
        lit += lampColour[i] * max(dot(n, to) * inversesqrt(r2), 0.) / (1. + r2);
    }
    float rim = pow(1. - max(dot(n, -d), 0.), 3.);
    shine = sunLight * pow(max(dot(n, normalize(light - d)), 0.), 40.) * gloss * sun * .35
          + fill * pow(max(dot(n, normalize(key + vec3(0, .6, 0) - d)), 0.), 50.) * gloss * .45
          + mix(horizon, middle, n.y * .5 + .5) * rim * gloss * .22
          + sunGlow * sunGlow * rim * max(dot(n, normalize(sunAt + vec3(0, .5, 0))), 0.) * .55;
  #endif
    vec3 c = mix(toneMap(albedo * lit + shine), base, glow);
    float alpha = base4.a * tint.a;
    result = vec4(hazed(c, world, 1. - glow * .7) * alpha, alpha);
#endif
}
