#include frame.glsl

in vec4 vColor;
in vec3 vToEye;
out vec4 result;

void main() {
    float range = length(vToEye);
    float fog = saturate((range - horizon.w) * nadir.w);
    result = vec4(mix(vColor.rgb, skyColor(-vToEye.y / range), fog), eye.w);
}
