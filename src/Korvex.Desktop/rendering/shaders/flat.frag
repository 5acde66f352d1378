in vec2 uv;
in vec4 colour;
in vec3 world;
uniform sampler2D picture, noise;
uniform int shape;   // 0 picture, 1 puff, 2 glow, 3 spark, 4 chip
out vec4 result;

void main() {
    vec2 q = uv * 2. - 1.;
    float r = length(q);
    if (shape == 0) {
        // Pictures are premultiplied; the colour tints and fades them.
        result = texture(picture, uv) * colour;
        return;
    }

    // The colour comes premultiplied; each shape only says how much of it covers the pixel.
    float cover;
    if (shape == 1) {
        float ragged = (texture(noise, uv * .35 + world.xy * .05).b - .5) * 1.3;
        cover = smoothstep(.85, .4, r + ragged) * smoothstep(1., .8, r);
        float shade = mix(.86, 1.04, smoothstep(-.6, .4, -q.y + q.x * .4));
        result = vec4(colour.rgb * shade, colour.a) * cover;
    } else if (shape == 2) {
        cover = pow(max(1. - r, 0.), 2.6);
        result = vec4(colour.rgb * cover, 0);
    } else if (shape == 3) {
        cover = smoothstep(1., .2, abs(q.y)) * smoothstep(1., .6, abs(q.x));
        result = vec4(colour.rgb * cover, 0);
    } else {
        cover = step(max(abs(q.x), abs(q.y)), .8);
        result = colour * cover;
    }
}
