// Pass 2, the way back up the chain, has nothing to do: the last pass reads only the smallest level.
#include smooth.glsl

in vec2 vUv;
out vec4 result;

uniform sampler2D _MainTex;
uniform sampler2D _BlurTex;
uniform vec4 _BloomTint;
uniform vec4 _Intensity;
uniform vec4 _Threshold;
uniform vec4 _BlurSize;

vec4 source(vec2 uv) { return textureLod(_MainTex, uv, 0.0); }

void main() {
#if PASS == 0
    // What glows counts in full. What is merely bright counts little, or a sunny sky would wash the picture out.
    vec4 seen = source(vUv);
    float brightness = max(seen.r, max(seen.g, seen.b));
    float excess = smoothstep(_Threshold.x - 0.25, _Threshold.x + 0.2, brightness);
    result = vec4(seen.rgb * excess * mix(0.03, 1.0, seen.a * seen.a * seen.a), 1.0);
#elif PASS == 1
    // The taps stand farther apart as the levels shrink, and never so far that they show as copies.
    vec2 size = vec2(textureSize(_MainTex, 0));
    vec2 reach = min(_BlurSize.x * 300.0, 2.5) / size;
    vec2 across = vec2(reach.x, -reach.y);
    result = (source(vUv + reach) + source(vUv - reach) + source(vUv + across) + source(vUv - across)) * 0.25;
#else
    vec3 glow = textureLod(_BlurTex, vUv, 0.0).rgb * mix(vec3(1.0), _BloomTint.rgb, _BloomTint.a) * _Intensity.x;
#ifdef JAGGED
    vec3 seen = smoothed(_MainTex, vUv).rgb;
#else
    vec3 seen = texelFetch(_MainTex, ivec2(gl_FragCoord.xy), 0).rgb;
#endif
    // Screening, unlike adding, never burns a colour out.
    result = vec4(seen + min(glow * 1.1, 1.0) * (1.0 - seen), 1.0);
#endif
}
