layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uvIn;
layout(location = 2) in vec4 colourIn;

uniform mat4 transform;
uniform vec3 eye, ahead;
uniform float sink;
out vec2 uv;
out vec4 colour;
out vec3 world;

void main() {
    uv = uvIn;
    colour = colourIn;
    world = position;
    vec3 placed = position;
    float beyond = max(dot(placed - eye, ahead) - 14., 0.);
    placed.y -= sink * beyond * beyond / (beyond + 10.);
    gl_Position = transform * vec4(placed, 1);
}
