// Anti-aliasing after the fact: finds the run of an edge from the colours around a pixel, and blurs along it.
const float LongestReach = 3.5;
const float LeastContrast = 0.04;

vec4 smoothed(sampler2D picture, vec2 uv) {
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec4 result = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    vec2 first = vec2(0.5, 0.5);
    vec2 second = vec2(0.5, -0.5);
    float contrast = 0.0;

    // Two rounds of four taps: around the pixel, then along its edge. It is a loop because leaving one early is the
    // only kind of branch that saves a software renderer any work, and most pixels lie on no edge.
    do {
        vec4 a = textureLod(picture, uv + first * texel, 0.0);
        vec4 b = textureLod(picture, uv - first * texel, 0.0);
        vec4 c = textureLod(picture, uv + second * texel, 0.0);
        vec4 d = textureLod(picture, uv - second * texel, 0.0);
        if (contrast > 0.0) {
            // Far taps that differ by more than the edge itself have run past a corner.
            vec4 near = (a + b) * 0.5;
            vec4 far = (c + d) * 0.5;
            result = mix(near, far, 0.45 * clamp(2.0 - 3.5 * distance(far, near) / contrast, 0.0, 1.0));
            contrast = 0.0;
        } else {
            // A lone pixel or the middle of a hairline has no direction, and is only softened.
            result = mix(result, (a + b + c + d) * 0.25, 0.6);

            // Edges between colours of one brightness are common here, so each channel votes for the direction.
            vec4 rising = a - b;
            vec4 falling = c - d;
            vec4 change = rising + falling * (dot(rising, falling) < 0.0 ? -1.0 : 1.0);
            contrast = length(change);
            vec2 along = vec2(dot(falling - rising, change), dot(rising + falling, change));

            // The flatter an edge lies, the longer its steps are.
            vec2 size = abs(along) + 1e-9;
            float longer = max(size.x, size.y);
            second = along * min(0.55 + 0.22 * longer / min(size.x, size.y), LongestReach) / longer;
            first = second * 0.33;
        }
    } while (contrast > LeastContrast);
    return result;
}
