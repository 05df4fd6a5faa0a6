// All colours here are linear.
uniform vec3 eye, toKey, key, ambientAbove, ambientBelow, rim;
uniform sampler2DShadow shadowMap;
uniform mat4 toShadow;
uniform float shadowTexel, shadowRange;
#if LAMPS > 0
// A place's w is one over the square of its lamp's range.
uniform vec4 lampPlaces[LAMPS], lampColors[LAMPS];
#endif

// 1 where the key light arrives, 0 where something stands in its way.
float sunlit(vec3 point, vec3 facing, float range) {
    // Looking from a little above the surface, and well towards the light, keeps a form from shading itself:
    // a nose or a fold leaves no blot, while a hat or an arm still casts a shadow.
    vec3 at = (toShadow * vec4(point + facing * shadowTexel * 2.5 + toKey * (0.02 + shadowTexel), 1.0)).xyz;
    const float near = 0.55 / SHADOW_RESOLUTION, far = 1.3 / SHADOW_RESOLUTION;
    float open = texture(shadowMap, at + vec3(near, far, 0.0)) + texture(shadowMap, at + vec3(far, -near, 0.0))
        + texture(shadowMap, at + vec3(-near, -far, 0.0)) + texture(shadowMap, at + vec3(-far, near, 0.0));
    return mix(open * 0.25, 1.0, smoothstep(0.8, 1.0, range / shadowRange));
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

// Returns the light that a surface scatters; shine is what it mirrors.
vec3 shade(vec3 albedo, vec3 point, vec3 facing, vec3 toEye, float range, float gloss, float occlusion, out vec3 shine) {
    float towardsKey = dot(facing, toKey);
    float direct = smoothstep(-0.3, 0.85, towardsKey) * mix(0.12, 1.0, sunlit(point, facing, range));
    float open = 1.0 - occlusion;
    float towardsEye = clamp(dot(facing, toEye), 0.0, 1.0);

    vec3 ambient = mix(ambientBelow, ambientAbove, facing.y * 0.5 + 0.5) * (0.72 + 0.28 * towardsEye);
    vec3 light = (ambient * 0.9 + lamplight(point, facing) * 0.8) * (0.25 + 0.75 * open) + key * (direct * 0.78 * (0.45 + 0.55 * open));
    // Shade takes on the surface's own hue, as if light had bounced there, and so never turns grey.
    vec3 hue = albedo / max(max(albedo.r, albedo.g), max(albedo.b, 0.02));
    light *= mix(vec3(1.0), 0.25 + hue, 0.22 * (1.0 - direct * open));

    float edge = 1.0 - towardsEye;
    edge *= edge * edge;
    // Floors are seen at a grazing angle too, but have no rim.
    float rimmed = edge * open * (1.0 - smoothstep(0.75, 0.98, abs(facing.y))) * (0.75 + 0.25 * facing.y);

    // A rational stand-in for a power of the cosine.
    float mirrored = max(dot(facing, normalize(toKey + toEye)), 0.0);
    float tightness = 8.0 + 70.0 * gloss * gloss;
    float highlight = mirrored / (tightness - (tightness - 1.0) * mirrored);
    shine = key * (highlight * highlight * gloss * 0.6 * direct * open) + ambientAbove * (gloss * edge * 0.25 * open);
    return albedo * light + rim * (0.15 + albedo) * (rimmed * 0.7);
}

// From light to screen. The shoulder bends the strongest channel below white and takes the others along, which keeps
// the hue of bright skin; only what is far too bright bleaches.
vec3 develop(vec3 light) {
    const float knee = 0.68;
    float peak = max(max(light.r, light.g), max(light.b, 1e-4));
    float over = max(peak - knee, 0.0);
    float bent = min(peak, knee) + over * (1.0 - knee) / (over + 1.0 - knee);
    return sqrt(mix(light * (bent / peak), vec3(bent), over * over / (over * over + 3.0)));
}
