uniform sampler2D picture;
// 1 hides what lies behind, 0 only adds to it.
uniform float cover;

in vec2 fromCentre;
flat in vec4 color;
out vec4 pixel;

void main() {
#ifdef HALO
    float squared = dot(fromCentre, fromCentre);
    float window = max(1.0 - squared, 0.0);
    float strength = 0.8 * window * window / (1.0 + 14.0 * squared);
    // The bulb's own colour at the heart, and a deeper shade of it further out.
    vec3 deep = color.rgb * color.rgb;
    vec3 tone = mix(deep * deep, deep, strength);
    vec4 shown = vec4(tone, 1.0) * strength;
#else
    vec4 shown = texture(picture, fromCentre * 0.5 + 0.5) * vec4(color.rgb, 1.0);
#endif
    pixel = vec4(shown.rgb, shown.a * cover) * color.a;
}
