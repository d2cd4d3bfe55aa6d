#include frame.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 uv;        // z: the mask
layout(location = 2) in vec4 color;

// Slides a corner along its line of sight until it is this much higher: it stays in place on screen.
uniform float lift;

out vec3 vUv;
out vec4 vColor;

void main() {
    vec3 toEye = eye.xyz - position;
    vUv = uv;
    vColor = color;
    gl_Position = viewProjection * vec4(position + toEye * (lift / max(toEye.y, 0.5)), 1.0);
}
