#include frame.glsl
#include light.glsl

in vec4 vColor;
#ifdef PERPIXEL
in vec3 vToEye;
in vec3 vNormal;
in vec3 vFinish;
#else
in vec3 vGain;
in vec4 vWash;
#endif
out vec4 result;

#if defined(PATTERN) || defined(PICTURE)
in vec2 vUv;
#endif
#ifdef PATTERN
flat in vec4 vAccent;
uniform sampler2DArray masks;
#endif
#ifdef PICTURE
uniform sampler2D _MainTex;
#endif

#ifdef SHADOW
in vec3 vShadow;
uniform sampler2DShadow shadowMap;

float tap(float x, float y) { return textureLod(shadowMap, vec3(vShadow.xy + vec2(x, y) * sunlight.w, vShadow.z), 0.0); }

float sunReaching() {
  #ifdef FINE
    float reaching = 0.0;
    for (int y = -1; y <= 2; y++)
        for (int x = -1; x <= 2; x++)
            reaching += tap(float(x) * 1.1 - 0.55, float(y) * 1.1 - 0.55) / 16.0;
  #else
    // Pixels are shaded in squares of four. Each takes one of four taps, and learns the others' from the derivatives.
    vec2 side = fract(gl_FragCoord.xy * 0.5) * 2.0 - 1.0;
    float reaching = tap(1.3 * side.x + 0.5 * side.y, 1.3 * side.y - 0.5 * side.x);
    reaching -= dFdx(reaching) * side.x;
    reaching = saturate(reaching - dFdy(reaching) * side.y);
  #endif
    vec3 fromMiddle = abs(vShadow - 0.5);
    return max(reaching, saturate(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 4.9));
}
#else
float sunReaching() { return 1.0; }
#endif

#ifdef VEIL
#include veil.glsl
#endif

void main() {
    vec4 paint = vColor;
#ifdef PATTERN
    vec2 mask = texture(masks, vec3(vUv, vAccent.w)).rg;
    paint.rgb = mix(paint.rgb, vAccent.rgb, mask.r) * (mask.g * (255.0 / 128.0));
#endif
#ifdef PICTURE
    vec4 picture = texture(_MainTex, vUv);
  #ifdef BLENDED
    paint *= vec4(picture.rgb / max(picture.a, 0.004), picture.a);
  #else
    paint.rgb *= picture.rgb + (1.0 - picture.a);
  #endif
#endif

#if defined(VEIL) && defined(BLENDED)
    paint.a *= unveiled(vToEye);
#elif defined(VEIL)
    if (unveiled(vToEye) < dither())
        discard;
#endif

#ifdef PERPIXEL
    Lighting light = lightAt(paint.rgb, vFinish, normalize(vNormal), vToEye, sunReaching());
#else
    Lighting light = Lighting(vGain, vWash);
#endif
    vec3 color = paint.rgb * light.gain + light.wash.rgb;
#ifdef BLENDED
    result = vec4(color, 1.0) * saturate(paint.a * light.wash.w);
#else
    result = vec4(color, light.wash.w);
#endif
}
