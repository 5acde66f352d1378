layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normalIn;
layout(location = 2) in vec2 uvIn;
layout(location = 3) in vec4 colourIn;
layout(location = 4) in vec4 extrasIn;   // gloss, glow, decal, bone blend
layout(location = 5) in uvec2 bonesIn;

uniform mat4 model, viewProj;
uniform vec3 eye, ahead;
uniform float sink;
uniform vec4 pictureFrame;               // scale in xy, offset in zw
#ifdef SKINNED
uniform mat4 bones[MAX_BONES];
#endif

out vec3 world, normal;
out vec2 uv;
out vec4 paint, extras;

void main() {
#ifdef SKY
    // A full-screen triangle; the fragment works out its own direction.
    world = position;
    gl_Position = vec4(position.xy, 1, 1);
    return;
#else
    mat4 pose = model;
  #ifdef SKINNED
    pose = bones[bonesIn.x] * (1. - extrasIn.w) + bones[bonesIn.y] * extrasIn.w;
  #endif
    world = (pose * vec4(position, 1)).xyz;
    normal = mat3(pose) * normalIn;
    uv = uvIn * pictureFrame.xy + pictureFrame.zw;
    paint = colourIn;
    extras = extrasIn;
    vec3 placed = world;
  #ifndef DEPTH
    // The camera looks down on the track, which would leave little sky: sink what lies far beyond it.
    float beyond = max(dot(placed - eye, ahead) - 14., 0.);
    placed.y -= sink * beyond * beyond / (beyond + 10.);
  #endif
    gl_Position = viewProj * vec4(placed, 1);
#endif
}
