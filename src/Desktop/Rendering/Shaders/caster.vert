#include frame.glsl

layout(location = 0) in vec3 position;

void main() {
    gl_Position = vec4((worldToShadow * vec4(position, 1.0)).xyz * 2.0 - 1.0, 1.0);
    // What lies nearer to the sun than the map reaches still casts its shadow.
    gl_Position.z = max(gl_Position.z, -1.0);
}
