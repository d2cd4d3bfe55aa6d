// Anti-aliasing after the fact: finds the run of an edge from the brightness around a pixel, and blurs along it.
in vec2 vUv;
out vec4 result;

uniform sampler2D _MainTex;

const float LongestReach = 3.5;
const float LeastContrast = 0.025;

vec2 texel;

vec4 at(vec2 offset) { return textureLod(_MainTex, vUv + offset * texel, 0.0); }

void main() {
    texel = 1.0 / vec2(textureSize(_MainTex, 0));
    vec4 middle = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0);
    vec4 rising = at(vec2(0.5, 0.5)) - at(vec2(-0.5, -0.5));
    vec4 falling = at(vec2(0.5, -0.5)) - at(vec2(-0.5, 0.5));

    // Edges between colours of one brightness are common here, so each channel votes for the direction.
    vec4 change = rising + falling * (dot(rising, falling) < 0.0 ? -1.0 : 1.0);
    float contrast = length(change) + 1e-6;
    vec2 along = vec2(dot(falling - rising, change), dot(rising + falling, change)) / contrast;

    // The flatter an edge lies, the longer its steps are.
    vec2 size = abs(along) + 1e-6;
    float longer = max(size.x, size.y);
    along *= min(0.55 + 0.22 * longer / min(size.x, size.y), LongestReach) / longer;
    vec4 near = (at(along * 0.33) + at(along * -0.33)) * 0.5;
    vec4 far = (at(along) + at(-along)) * 0.5;

    // Far taps that differ by more than the edge itself have run past a corner.
    float trust = clamp(2.0 - 3.5 * distance(far, near) / contrast, 0.0, 1.0);
    result = mix(middle, mix(near, far, 0.45 * trust), clamp(contrast / LeastContrast - 1.0, 0.0, 1.0));
}
