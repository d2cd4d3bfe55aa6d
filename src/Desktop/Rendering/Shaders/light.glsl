// Light is worked out on colours as they are seen, not on linear ones: a sunlit top shows just the colour that it was
// painted, and shade keeps its saturation.

// A point shows its paint times the gain, plus the wash.
struct Lighting {
    vec3 gain;
    vec4 wash;      // w: a solid surface's alpha, or the factor of a blended one's
};

#ifdef LAMPS
vec3 lamp(int index, vec3 normal, vec3 wayToEye) {
    vec3 toLamp = lampPlace[index].xyz + wayToEye;
    float squared = dot(toLamp, toLamp) + 1e-4;
    float reach = saturate(1.0 - squared * lampPlace[index].w);
    return lampLight[index].rgb * (reach * reach * saturate(dot(normal, toLamp) * inversesqrt(squared) * 0.65 + 0.35));
}
#endif

// The finish holds glow, gloss, and the share of the fog that counts.
Lighting lightAt(vec3 paint, vec3 finish, vec3 normal, vec3 wayToEye, float sunReaching) {
    float squaredRange = dot(wayToEye, wayToEye);
    float nearness = inversesqrt(squaredRange);
    vec3 toEye = wayToEye * nearness;
    float facingSun = dot(normal, toSun.xyz);
    float facingEye = dot(normal, toEye);

    float sun = saturate(facingSun * 1.1 + 0.03);
    sun = sun * (2.0 - sun) * sunReaching;
    // A surface's own colour bounces back into its shade, which keeps skin and yellow from turning grey, and a fill
    // from the viewer keeps the form of what stands upright in it.
    vec3 ambient = shade.rgb * (0.73 + 0.28 * paint) * (1.0 + 0.05 * normal.y);
    ambient += sunlight.rgb * (0.2 * saturate(facingEye) * (1.0 - saturate(normal.y)));
    // Near its ceiling the shade rounds off, so that it never gets as bright as the sun in any channel.
    ambient -= 0.6 * max(ambient - 0.78, 0.0);
    vec3 light = mix(ambient, max(sunlight.rgb * (0.95 + 0.12 * facingSun), ambient), sun);
#ifdef LAMPS
    light += lamp(0, normal, wayToEye) + lamp(1, normal, wayToEye) + lamp(2, normal, wayToEye) + lamp(3, normal, wayToEye);
#endif
    float glow = finish.x;
    float gloss = finish.y;

    float highlight = saturate((2.0 * facingSun * facingEye - dot(toSun.xyz, toEye)) * 4.0 - 3.0);
    highlight *= highlight;
    highlight *= highlight * sun * (0.04 + 0.6 * gloss);
    float rim = 1.0 - saturate(facingEye);
    rim *= rim;
    rim *= rim * (0.1 + 0.35 * gloss) * (1.0 - glow);

    float fog = saturate((squaredRange * nearness - horizon.w) * nadir.w) * finish.z;
    // What shines is seen farther through the fog.
    fog *= mix(1.0, fog, glow);
#ifdef BLENDED
    float alpha = 1.0 + 2.0 * (rim + highlight);
#else
    float alpha = max(glow * (1.0 - fog), eye.w);
#endif
    vec3 wash = mix(horizon.rgb * rim + sunlight.rgb * highlight, skyColor(-toEye.y), fog);
    return Lighting(mix(light, vec3(1.0), glow) * ((1.0 - rim) * (1.0 - fog)), vec4(wash, alpha));
}
