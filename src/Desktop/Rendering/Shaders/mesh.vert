#include frame.glsl
#include light.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 accent;
layout(location = 5) in vec4 traits;    // pattern, glow, gloss and joint, each from 0 to 255
layout(location = 6) in mat3x4 placement;
layout(location = 9) in vec4 tint;
layout(location = 10) in vec4 extras;   // xy: texture offset, z: outline width, w: clarity

// A second material is drawn over the first at the very same depth.
invariant gl_Position;

#ifdef JOINTS
uniform mat3x4 joints[24];
#endif

out vec4 vColor;
#if defined(OUTLINE)
out vec3 vToEye;
#elif defined(PERPIXEL)
out vec3 vToEye;
out vec3 vNormal;
out vec3 vFinish;
#else
out vec3 vGain;
out vec4 vWash;
#endif
#if defined(PATTERN) || defined(PICTURE)
out vec2 vUv;
#endif
#ifdef PATTERN
flat out vec4 vAccent;                  // w: the pattern
#endif
#ifdef SHADOW
out vec3 vShadow;
#endif

void main() {
#ifdef JOINTS
    mat3x4 toWorld = joints[int(traits.w)];
#else
    mat3x4 toWorld = placement;
#endif
    vec3 world = vec4(position, 1.0) * toWorld;

    vec3 squaredScale = (toWorld[0] * toWorld[0] + toWorld[1] * toWorld[1] + toWorld[2] * toWorld[2]).xyz;
    vec3 facing = normalize(vec4(normal / max(squaredScale, 1e-10), 0.0) * toWorld);
    vec3 finish = vec3(traits.yz / 255.0, 1.0 - extras.w);
#if defined(OUTLINE)
    world += facing * extras.z;
    vColor = tint;
    vToEye = eye.xyz - world;
#elif defined(PERPIXEL)
    vColor = color * tint;
    vToEye = eye.xyz - world;
    vNormal = facing;
    vFinish = finish;
#else
    vColor = color * tint;
    Lighting light = lightAt(vColor.rgb, finish, facing, eye.xyz - world, 1.0);
    vGain = light.gain;
    vWash = light.wash;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

#if defined(PATTERN) || defined(PICTURE)
    vUv = uv + extras.xy;
#endif
#ifdef PATTERN
    vAccent = vec4(accent.rgb * tint.rgb, traits.x);
#endif
#ifdef SHADOW
    vShadow = (worldToShadow * vec4(world + facing * toSun.w * 0.4, 1.0)).xyz;
#endif
}
