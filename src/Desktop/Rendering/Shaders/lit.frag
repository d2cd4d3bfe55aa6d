// Light is worked out on colours as they are seen, not on linear ones: a sunlit top shows just the colour that it was
// painted, and shade keeps its saturation.
#include frame.glsl

in vec4 vColor;
in vec3 vToEye;
in vec3 vNormal;
in vec3 vFinish;    // glow, gloss, and the share of the fog that counts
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
    float reaching = (tap(-0.9, -0.4) + tap(0.4, -0.9) + tap(-0.4, 0.9) + tap(0.9, 0.4)) * 0.25;
  #endif
    vec3 fromMiddle = abs(vShadow - 0.5);
    return max(reaching, saturate(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 12.0 - 4.9));
}
#else
float sunReaching() { return 1.0; }
#endif

#ifdef LAMPS
vec3 lamp(int index, vec3 normal) {
    vec3 toLamp = lampPlace[index].xyz - eye.xyz + vToEye;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float reach = saturate(1.0 - squared * lampPlace[index].w);
    return lampLight[index].rgb * (reach * reach * saturate(dot(normal, toLamp) * inversesqrt(squared) * 0.65 + 0.35));
}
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

    vec3 normal = normalize(vNormal);
    float squaredRange = dot(vToEye, vToEye);
    float nearness = inversesqrt(squaredRange);
    vec3 toEye = vToEye * nearness;
    float facingSun = dot(normal, toSun.xyz);
    float facingEye = dot(normal, toEye);

    float sun = saturate(facingSun * 1.1 + 0.03);
    sun = sun * (2.0 - sun) * sunReaching();
    // A surface's own colour bounces back into its shade, which keeps skin and yellow from turning grey, and a fill
    // from the viewer keeps the form of what stands upright in it.
    vec3 ambient = shade.rgb * (0.73 + 0.28 * paint.rgb) * (1.0 + 0.05 * normal.y);
    ambient += sunlight.rgb * (0.2 * saturate(facingEye) * (1.0 - saturate(normal.y)));
    // Near its ceiling the shade rounds off, so that it never gets as bright as the sun in any channel.
    ambient -= 0.6 * max(ambient - 0.78, 0.0);
    vec3 light = mix(ambient, max(sunlight.rgb * (0.95 + 0.12 * facingSun), ambient), sun);
#ifdef LAMPS
    light += lamp(0, normal) + lamp(1, normal) + lamp(2, normal) + lamp(3, normal);
#endif
    float glow = vFinish.x;
    float gloss = vFinish.y;
    vec3 color = paint.rgb * mix(light, vec3(1.0), glow);

    float highlight = saturate((2.0 * facingSun * facingEye - dot(toSun.xyz, toEye)) * 4.0 - 3.0);
    highlight *= highlight;
    highlight *= highlight * sun * (0.04 + 0.6 * gloss);
    float rim = 1.0 - saturate(facingEye);
    rim *= rim;
    rim *= rim * (0.1 + 0.35 * gloss) * (1.0 - glow);
    color = mix(color, horizon.rgb, rim) + sunlight.rgb * highlight;

    float fog = saturate((squaredRange * nearness - horizon.w) * nadir.w) * vFinish.z;
    // What shines is seen farther through the fog.
    fog *= mix(1.0, fog, glow);
    color = mix(color, skyColor(-toEye.y), fog);
#ifdef BLENDED
    result = vec4(color, 1.0) * saturate(paint.a * (1.0 + 2.0 * (rim + highlight)));
#else
    result = vec4(color, max(glow * (1.0 - fog), eye.w));
#endif
}
