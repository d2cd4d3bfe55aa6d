#include frame.glsl

in vec2 vUv;
out vec4 result;

#ifdef STARS
const float StarCells = 46.0;

vec3 scatter(vec3 cell) {
    cell = fract(cell * vec3(0.1371, 0.1193, 0.0917) + 0.31);
    cell += dot(cell, cell.yzx + 27.13);
    return fract(cell.xxy * cell.yzz * 7.7);
}

// Space is cut into cells with one star each; the sky shows those that lie near its sphere.
vec3 stars(vec3 direction) {
    vec3 place = direction * StarCells;
    vec3 luck = scatter(floor(place));
    vec3 offset = fract(place) - (0.2 + 0.6 * luck);
    float depth = dot(offset, direction);
    float size = fract(luck.x * 37.0);
    float shine = saturate(1.0 - (dot(offset, offset) - depth * depth * 0.97) / (0.007 + 0.02 * size * size * size));
    return mix(vec3(0.7, 0.82, 1.0), vec3(1.0, 0.92, 0.78), luck.y) * shine * shine * saturate(size * 2.4 - 1.1);
}
#endif

void main() {
    vec2 across = vUv * 2.0 - 1.0;
    vec3 direction = normalize(viewForward.xyz + viewRight.xyz * across.x + viewUp.xyz * across.y);
    vec3 color = skyColor(direction.y);

    float towardsSun = dot(direction, toSunDisc.xyz);
    float halo = saturate(towardsSun * 5.0 - 4.0);
    halo *= halo;
    halo *= halo;
    float disc = saturate((towardsSun - 0.9982) * 2200.0);
    color = mix(color, sunlight.rgb, saturate(halo * (0.3 + 0.4 * halo * halo * halo) + disc));
#ifdef STARS
    color += stars(direction) * zenith.w * (1.0 - halo) * max(toSunDisc.w, saturate(direction.y * 8.0));
#endif
    // Less than one step of noise keeps the gradient from banding.
    color += (fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0;
    result = vec4(color, max(disc, eye.w));
}
