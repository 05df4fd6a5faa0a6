uniform sampler2DShadow shadowMap;
uniform mat4 toShadow;
uniform float shadowTexel, shadowRange;
uniform vec3 toKey;

// Where to look a point up in the map, and in w its depth in the view as a share of the shadows' range.
vec4 shadowPointOf(vec3 point, vec3 facing, float depth) {
    // Looking from a little above the surface, and well towards the light, keeps a form from shading itself:
    // a nose or a fold leaves no blot, while a hat or an arm still casts a shadow.
    vec3 lifted = point + facing * shadowTexel * 2.5 + toKey * (0.02 + shadowTexel);
    return vec4((toShadow * vec4(lifted, 1.0)).xyz, depth / shadowRange);
}

// 1 where the key light arrives, 0 where something stands in its way.
float sunlit(vec4 point) {
    vec3 at = point.xyz;
    const float near = 0.4 / SHADOW_RESOLUTION, far = 1.05 / SHADOW_RESOLUTION;
    float open = texture(shadowMap, at + vec3(near, far, 0.0)) + texture(shadowMap, at + vec3(far, -near, 0.0))
        + texture(shadowMap, at + vec3(-near, -far, 0.0)) + texture(shadowMap, at + vec3(-far, near, 0.0));
    return max(open * 0.25, clamp(point.w * 5.0 - 4.0, 0.0, 1.0));
}
