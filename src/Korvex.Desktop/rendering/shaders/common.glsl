uniform vec3 eye, ahead, sunAt, light, zenith, middle, horizon, sunGlow, haze;
uniform float hazeDensity, sink, waterLevel;

vec3 skyColour(vec3 d) {
    vec3 c = mix(mix(horizon, middle, smoothstep(0., .17, d.y)), zenith, smoothstep(.1, .36, d.y));
    float s = 1. / (1. + 42. * (1. - dot(d, sunAt)));
    return mix(c, sunGlow, s * s * .85);
}

// Haze is mixed after tone mapping, so far land meets the sky's own colours exactly.
vec3 hazed(vec3 c, vec3 world, float strength) {
    float far = distance(world, eye);
    vec3 d = (world - eye) / max(far, 1e-4);
    float f = 1. - exp(-max(far - 16., 0.) * hazeDensity * (1. + .7 / (1. + max(world.y - waterLevel, 0.) * .12)));
    float s = 1. / (1. + 16. * (1. - dot(d, sunAt)));
    return mix(c, mix(haze, skyColour(vec3(d.x, abs(d.y), d.z)), clamp(f * f * .8 + s * s * .45, 0., 1.)), f * strength);
}

// A filmic curve alone turns wood yellow and a hue-keeping shoulder alone looks flat: blend them.
vec3 toneMap(vec3 c) {
    float peak = max(max(c.r, c.g), max(c.b, .6)), mapped = 1. - .16 / (peak - .2);
    vec3 e = c * .85, filmic = clamp(e * (2.51 * e + .03) / (e * (2.43 * e + .59) + .14), 0., 1.);
    return sqrt(mix(c * mapped / peak, filmic * 1.06, .6));
}
