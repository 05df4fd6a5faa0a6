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
    // A cubic B-spline over sixteen texels, in four blended taps: the edge shows no steps, however near it is.
    vec2 texels = point.xy * SHADOW_RESOLUTION - 0.5;
    vec2 t = fract(texels), s = 1.0 - t;
    vec2 first = s * s * s / 6.0, last = t * t * t / 6.0;
    vec2 lowShare = first + 2.0 / 3.0 - t * t * (1.0 - 0.5 * t);
    vec2 low = (texels - t + 0.5 - first / lowShare) / SHADOW_RESOLUTION;
    vec2 high = (texels - t + 1.5 + last / (1.0 - lowShare)) / SHADOW_RESOLUTION;
    float below = mix(texture(shadowMap, vec3(high.x, low.y, point.z)), texture(shadowMap, vec3(low, point.z)), lowShare.x);
    float above = mix(texture(shadowMap, vec3(high, point.z)), texture(shadowMap, vec3(low.x, high.y, point.z)), lowShare.x);
    return max(mix(above, below, lowShare.y), clamp(point.w * 5.0 - 4.0, 0.0, 1.0));
}
