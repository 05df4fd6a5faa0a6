// The colours of lights are linear; those of paint and haze are as the screen shows them.
uniform vec3 eye, key, ambientAbove, ambientBelow, rim;
uniform vec4 haze;
// Where the haze begins, and one over the distance in which it closes.
uniform vec2 hazeRange;
#if LAMPS > 0
// A place's w is one over the square of its lamp's range.
uniform vec4 lampPlaces[LAMPS], lampColors[LAMPS];
#endif

struct Lit {
    vec3 always;
    // What a shadow takes away.
    vec3 fromKey;
    // Laid over the developed colour, premultiplied: the surface's own glow, and the haze.
    vec4 veil;
    float edge;
    float highlight;
};

float haziness(float range) {
    float share = clamp((range - hazeRange.x) * hazeRange.y, 0.0, 1.0);
    return share * (2.0 - share);
}

vec3 lamplight(vec3 point, vec3 facing) {
    vec3 sum = vec3(0.0);
#if LAMPS > 0
    for (int i = 0; i < LAMPS; i++) {
        vec3 toLamp = lampPlaces[i].xyz - point;
        float squared = dot(toLamp, toLamp);
        float reach = max(1.0 - squared * lampPlaces[i].w, 0.0);
        float turned = max(dot(facing, toLamp) * inversesqrt(squared + 0.01) * 0.6 + 0.4, 0.0);
        sum += lampColors[i].rgb * (reach * reach * reach * turned);
    }
#endif
    return sum;
}

// The finish is gloss, glow and occlusion.
Lit shade(vec3 paint, vec3 point, vec3 facing, vec3 finish) {
    Lit lit;
    vec3 albedo = paint * paint;
    float gloss = finish.x, glow = finish.y, open = 1.0 - finish.z;
    float range = distance(eye, point);
    vec3 toEye = (eye - point) / range;
    float towardsEye = clamp(dot(facing, toEye), 0.0, 1.0);
    float direct = smoothstep(-0.25, 1.05, dot(facing, toKey)) * (0.45 + 0.55 * open);

    // A white fill from the camera keeps a face bright and true whichever way the key lies.
    vec3 ambient = mix(ambientBelow, ambientAbove, facing.y * 0.5 + 0.5);
    ambient = ambient * 0.7 + (ambient.r + ambient.g + ambient.b) * 0.11 * towardsEye;
    // Shade takes on the surface's own hue, as if light had bounced there, and so never turns grey.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.02));
    ambient *= mix(vec3(1.0), 0.2 + hue * 0.9, 0.3 + 0.4 * finish.z);
    vec3 light = (ambient + lamplight(point, facing) * 0.6) * (0.28 + 0.72 * open) + key * (0.07 * direct);

    lit.edge = 1.0 - towardsEye;
    lit.edge *= lit.edge * lit.edge;
    // Floors are seen at a grazing angle too, but have no rim.
    float rimmed = lit.edge * open * min(4.0 - 4.0 * abs(facing.y), 1.0) * (0.95 + 0.35 * facing.y);
    lit.always = albedo * light + rim * (0.15 + albedo) * rimmed + ambientAbove * (gloss * lit.edge * 0.2 * open);

    // A rational stand-in for a power of the cosine.
    float mirrored = max(dot(facing, normalize(toKey + toEye)), 0.0);
    float tightness = 8.0 + 70.0 * gloss * gloss;
    lit.highlight = mirrored / (tightness - (tightness - 1.0) * mirrored);
    lit.highlight *= lit.highlight * gloss * open;
    lit.fromKey = key * direct * (albedo * 0.7 + lit.highlight * 0.6);

    float hazy = haziness(range) * (1.0 - 0.6 * glow);
    lit.veil = mix(vec4(paint, 1.0) * glow, vec4(haze.rgb, 1.0), hazy);
    return lit;
}

// From light to screen, with a shoulder that stays below white. Bending all channels as far as the strongest keeps the
// hue of bright skin; bending each by itself lets a white shirt be white under a warm light. Pale things get the latter.
vec3 develop(Lit lit, float sun) {
    const float knee = 0.72, room = 1.0 - knee;
    vec3 light = max(lit.always + lit.fromKey * sun, 1e-5);
    vec3 over = max(light - knee, 0.0);
    vec3 bent = min(light, knee) + over * room / (over + room * 0.8) * 0.98;
    float peak = max(max(light.r, light.g), light.b);
    vec3 evenly = light * (max(max(bent.r, bent.g), bent.b) / peak);
    float pale = min(min(light.r, light.g), light.b) / peak;
    return sqrt(mix(evenly, bent, 0.12 + 0.88 * smoothstep(0.45, 0.8, pale))) * (1.0 - lit.veil.a) + lit.veil.rgb;
}
