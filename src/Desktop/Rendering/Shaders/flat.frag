// Meshes without light: shadow casters, which leave only their depth, and outlines.
#ifdef CASTER
void main() {}
#else
#include frame.glsl

in vec4 vColor;
in vec3 vToEye;
out vec4 result;

void main() {
    float range = length(vToEye);
    float fog = saturate((range - horizon.w) * nadir.w);
    result = vec4(mix(vColor.rgb, skyColor(-vToEye.y / range), fog), eye.w);
}
#endif
