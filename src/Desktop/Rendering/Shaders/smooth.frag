#include smooth.glsl

in vec2 vUv;
out vec4 result;

uniform sampler2D _MainTex;

void main() { result = smoothed(_MainTex, vUv); }
