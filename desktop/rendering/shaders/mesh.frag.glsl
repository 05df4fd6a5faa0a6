#define PASSED in
#include "mesh.glsl"

out vec4 pixel;

#ifdef VERTEX_LIGHT

void main() {
#ifdef PIXEL_SHADOW
    pixel = vec4(mix(inShade, inSun, sunlit(shadowPoint)), 1.0) * tint.a;
#else
    pixel = vec4(inShade, 1.0) * tint.a;
#endif
}

#else

uniform sampler2D picture;
uniform float seconds;

// The slope of three crossing trains of waves.
vec2 ripples(vec2 at) {
    const vec2 a = vec2(2.1, 1.3), b = vec2(-1.7, 3.9), c = vec2(6.3, -4.1);
    float swell = cos(dot(at, a) + seconds * 1.3);
    return a * swell * 0.03 + b * cos(dot(at, b) + swell + seconds * 1.9) * 0.022
        + c * cos(dot(at, c) - swell + seconds * 2.6) * 0.01;
}

vec4 painted() {
    // Samples at a triangle's edge lie outside it, where the corners' values run out of range.
    vec4 paint = clamp(color, 0.0, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#ifdef SOLID
    paint.rgb *= texel.rgb + (1.0 - texel.a);
#else
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#endif
    return paint;
}

void main() {
    vec4 paint = painted();
    float range = distance(eye, position);
#if defined(LIGHT)
    pixel = vec4(paint.rgb * paint.a * (1.0 - haziness(range)), 0.0);
#elif defined(UNLIT)
    pixel = vec4(mix(paint.rgb, haze.rgb, haziness(range)), 1.0) * paint.a;
#else
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    vec3 surface = clamp(finish, 0.0, 1.0);
#ifdef WATER
    vec2 slope = ripples(position.xz) / (1.0 + range * 0.04);
    facing = normalize(facing - vec3(slope.x, 0.0, slope.y));
    surface.x = 1.0;
#endif
    Lit lit = shade(paint.rgb, position, facing, surface);
#ifdef WATER
    lit.always = mix(lit.always, haze.rgb * haze.rgb, 0.25 * lit.edge * lit.edge);
    lit.fromKey += key * 0.3 * smoothstep(0.075, 0.13, slope.x + slope.y);
#endif
#ifdef SOLID
    float alpha = tint.a;
#else
    // Glass shows most where it turns away, and where it catches the light.
    float alpha = min(paint.a * (1.0 + 1.5 * lit.edge + 2.5 * lit.highlight), 1.0);
#endif
#ifdef PIXEL_SHADOW
    float sun = sunlit(shadowPoint);
#endif
    pixel = vec4(develop(lit, sun), 1.0) * alpha;
#endif
}

#endif
