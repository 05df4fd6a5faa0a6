uniform vec4 top, middle, horizon, haze;

in vec3 sightline;
out vec4 pixel;

void main() {
    // A level portrait shot sees only the lowest third of the sky, so all three colours lie there.
    float height = normalize(sightline).y;
    vec3 color = mix(horizon.rgb, middle.rgb, smoothstep(-0.03, 0.15, height));
    color = mix(color, top.rgb, smoothstep(0.08, 0.42, height));
    color = mix(color, haze.rgb, smoothstep(0.0, 0.12, -height));
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    pixel = vec4(color + dither / 255.0, 1.0);
}
