// What holds for one camera's whole picture. FrameUniforms has the same layout.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 eye;           // w: the least alpha of a solid surface, 0 when alpha carries glow
    vec4 viewRight;     // the view's axes, scaled to reach its edges
    vec4 viewUp;
    vec4 viewForward;
    vec4 subject;       // from the camera's subject to the eye; w: how far below the eye nothing is veiled
    vec4 toSun;         // w: a shadow texel in metres
    vec4 toSunDisc;     // w: 1 where stars shine below the horizon too
    vec4 sunlight;      // w: a shadow texel as a share of the map
    vec4 shade;
    vec4 zenith;        // w: the brightness of the stars
    vec4 horizon;       // w: where the fog starts
    vec4 nadir;         // w: one over the depth of the fog
    vec4 lampPlace[4];  // from the eye; w: one over the squared range
    vec4 lampLight[4];
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Fog takes this colour too, so that far things melt into whatever sky is behind them.
vec3 skyColor(float height) {
    float away = saturate(max(height * 2.8, height * -1.8));
    away *= away * (3.0 - 2.0 * away) * 0.35 + 0.65 * (2.0 - away);
    return mix(horizon.rgb, height > 0.0 ? zenith.rgb : nadir.rgb, away);
}
