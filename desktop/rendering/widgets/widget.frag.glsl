// Built as SHAPE, PICTURE or GLYPH, each with or without MASKED, so that no pixel pays for what it does not use.
in vec2 onCanvas;
in vec2 local;
in vec2 uv;
in vec4 color;
flat in vec4 box; // Half the width and height, the corner radius, the blur.
flat in float thickness;

uniform sampler2D picture;
uniform float glyphRange;
uniform int maskCount;
uniform vec4 masks[12]; // Three each: two rows of the map from the canvas, then a box.

out vec4 fragment;

float outside(vec2 point, vec3 rounded)
{
    vec2 beyond = abs(point) - rounded.xy + rounded.z;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - rounded.z;
}

float pixelSize(vec2 point)
{
    vec2 across = dFdx(point), up = dFdy(point);
    return max(sqrt(0.5 * (dot(across, across) + dot(up, up))), 1e-6);
}

float covered(float distance, float pixel)
{
    return clamp(0.5 - distance / pixel, 0.0, 1.0);
}

void main()
{
    float pixel = pixelSize(local);
#if defined(GLYPH)
    fragment = color * covered((0.5 - texture(picture, uv).r) * glyphRange - thickness, pixel);
#elif defined(PICTURE)
    // The bias keeps a picture crisp when it is shown a little smaller than it was drawn.
    fragment = color * texture(picture, uv, -0.6) * covered(outside(local, box.xyz), pixel);
#else
    float distance = outside(local, box.xyz);
    if (thickness > 0.0)
        distance = max(distance, -distance - thickness);
    float coverage = covered(distance, max(pixel, 2.0 * box.w));
    fragment = color * (box.w > 0.0 ? smoothstep(0.0, 1.0, coverage) : coverage);
#endif
#ifdef MASKED
    float canvasPixel = pixelSize(onCanvas);
    vec3 point = vec3(onCanvas, 1);
    for (int i = 0; i < 3 * maskCount; i += 3)
    {
        vec2 inMask = vec2(dot(masks[i].xyz, point), dot(masks[i + 1].xyz, point));
        fragment *= covered(outside(inMask, masks[i + 2].xyz), canvasPixel * masks[i + 2].w);
    }
#endif
}
