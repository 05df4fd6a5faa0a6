#include "lighting.glsl"

uniform sampler2D picture;
uniform vec4 tint, haze;
// Where the haze begins, and one over the distance in which it closes.
uniform vec2 hazeRange;
uniform float seconds;

in vec3 position;
in vec3 normal;
in vec4 color;
in vec3 finish;
#ifdef TEXTURED
in vec2 uv;
#endif
out vec4 pixel;

// The slope of three crossing trains of waves.
vec2 ripples(vec2 at) {
    const vec2 a = vec2(2.1, 1.3), b = vec2(-1.7, 3.9), c = vec2(6.3, -4.1);
    float swell = cos(dot(at, a) + seconds * 1.3);
    return a * swell * 0.03 + b * cos(dot(at, b) + swell + seconds * 1.9) * 0.022
        + c * cos(dot(at, c) - swell + seconds * 2.6) * 0.01;
}

void main() {
    // Samples at a triangle's edge lie outside it, where the corners' values run out of range.
    vec4 paint = clamp(color, 0.0, 1.0);
    vec3 surface = clamp(finish, 0.0, 1.0);
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#ifdef SOLID
    paint.rgb *= texel.rgb + (1.0 - texel.a);
#else
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif
#endif
    vec3 toEye = eye - position;
    float range = length(toEye);
    toEye /= range;
    float hazy = clamp((range - hazeRange.x) * hazeRange.y, 0.0, 1.0);
    hazy *= 2.0 - hazy;

#if defined(LIGHT)
    pixel = vec4(paint.rgb * paint.a * (1.0 - hazy), 0.0);
#elif defined(UNLIT)
    pixel = vec4(mix(paint.rgb, haze.rgb, hazy), 1.0) * paint.a;
#else
    vec3 facing = normalize(gl_FrontFacing ? normal : -normal);
    float gloss = surface.x;
#ifdef WATER
    vec2 slope = ripples(position.xz) / (1.0 + range * 0.04);
    facing = normalize(facing - vec3(slope.x, 0.0, slope.y));
    gloss = 1.0;
#endif
    vec3 shine;
    vec3 lit = shade(paint.rgb * paint.rgb, position, facing, toEye, range, gloss, surface.z, shine);
    float alpha = paint.a;
#ifdef SOLID
    alpha = tint.a;
#else
    // Glass shows most where it turns away, and where it catches the light.
    float turned = 1.0 - max(dot(facing, toEye), 0.0);
    alpha = min(alpha * (1.0 + turned * turned + 2.0 * shine.g), 1.0);
#endif
#ifdef WATER
    lit = mix(lit, haze.rgb * haze.rgb, 0.5 * turned * turned * turned * turned);
    lit += key * 0.22 * smoothstep(0.085, 0.14, slope.x + slope.y);
#endif
    vec3 shown = mix(develop(lit + shine), paint.rgb, surface.y);
    pixel = vec4(mix(shown, haze.rgb, hazy * (1.0 - 0.6 * surface.y)), 1.0) * alpha;
#endif
}
