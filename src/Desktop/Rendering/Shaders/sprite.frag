in vec3 vUv;
in vec4 vColor;
out vec4 result;

uniform sampler2DArray masks;

void main() {
    vec2 mask = texture(masks, vUv).rg;
    result = vec4(vColor.rgb * (mask.g * (255.0 / 128.0)), vColor.a) * mask.r;
}
