// Smooths the steps along the edges of a picture drawn with one sample a pixel. Each pixel on an edge takes a little of
// its neighbour across the edge: the more, the nearer it lies to where the edge's run of steps changes row.
// With FIND_EDGES it only copies the picture and marks the pixels on edges, so that the rest of the work is done there alone.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 at;
out vec4 pixel;

// Lengths of the steps along an edge, in texels, in search of its ends.
const int STEPS = 6;
const float STRIDES[STEPS] = float[](1.0, 1.5, 2.0, 2.0, 4.0, 8.0);

// Which way along the colours this neighbourhood changes most. Two colours of one brightness still make an edge.
vec4 axis;

float value(vec4 color) {
    return dot(color, axis);
}

vec4 colorAt(ivec2 centre, ivec2 offset) {
    return texelFetch(picture, clamp(centre + offset, ivec2(0), textureSize(picture, 0) - 1), 0);
}

float around(ivec2 centre, ivec2 offset) {
    return value(colorAt(centre, offset));
}

void main() {
    ivec2 here = ivec2(gl_FragCoord.xy);
    vec4 centre = texelFetch(picture, here, 0);
    vec4 toN = colorAt(here, ivec2(0, 1)) - centre, toS = colorAt(here, ivec2(0, -1)) - centre;
    vec4 toE = colorAt(here, ivec2(1, 0)) - centre, toW = colorAt(here, ivec2(-1, 0)) - centre;
    vec4 widest = dot(toN, toN) > dot(toS, toS) ? toN : toS;
    widest = dot(toE, toE) > dot(widest, widest) ? toE : widest;
    widest = dot(toW, toW) > dot(widest, widest) ? toW : widest;
    float width = length(widest);
#ifdef FIND_EDGES
    // Copies the pixel, and marks it in the depth if it lies on an edge.
    pixel = centre;
    gl_FragDepth = width < 0.06 ? 0.0 : 1.0;
#else
    axis = widest / width;
    float m = value(centre);
    float n = m + value(toN), s = m + value(toS), e = m + value(toE), w = m + value(toW);
    float range = max(max(max(n, s), max(e, w)), m) - min(min(min(n, s), min(e, w)), m);
    float ne = around(here, ivec2(1, 1)), nw = around(here, ivec2(-1, 1));
    float se = around(here, ivec2(1, -1)), sw = around(here, ivec2(-1, -1));

    // An edge that runs along a row changes most from row to row.
    float acrossRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool alongRow = acrossRows >= acrossColumns;
    vec2 across = alongRow ? vec2(0.0, texel.y) : vec2(texel.x, 0.0);
    vec2 along = alongRow ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    float before = alongRow ? s : w, after = alongRow ? n : e;
    // The edge lies on the side where the colour changes more.
    bool towardsAfter = abs(after - m) >= abs(before - m);
    float neighbour = towardsAfter ? after : before;
    if (!towardsAfter)
        across = -across;
    float edge = (m + neighbour) * 0.5, step = abs(neighbour - m) * 0.25;

    // Walks both ways along the line between this row and the next, to where it stops being the same edge.
    vec2 onEdge = at + across * 0.5;
    vec2 back = onEdge, forth = onEdge;
    float backEnd = 0.0, forthEnd = 0.0;
    bool backDone = false, forthDone = false;
    for (int i = 0; i < STEPS; i++) {
        if (!backDone) {
            back -= along * STRIDES[i];
            backEnd = value(texture(picture, back)) - edge;
            backDone = abs(backEnd) >= step;
        }
        if (!forthDone) {
            forth += along * STRIDES[i];
            forthEnd = value(texture(picture, forth)) - edge;
            forthDone = abs(forthEnd) >= step;
        }
    }
    float toBack = dot(onEdge - back, along) / dot(along, along);
    float toForth = dot(forth - onEdge, along) / dot(along, along);
    bool backNearer = toBack < toForth;
    float nearest = min(toBack, toForth);
    // At the nearer end the edge turns towards this pixel's side, or the step lies elsewhere.
    bool turnsHere = ((backNearer ? backEnd : forthEnd) < 0.0) != (m - edge < 0.0);
    float shift = turnsHere ? 0.5 - nearest / (toBack + toForth) : 0.0;

    // A speck smaller than a pixel is blended with what surrounds it, a little.
    float blurred = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float speck = smoothstep(0.0, 1.0, clamp(abs(blurred - m) / range, 0.0, 1.0));
    shift = max(shift, speck * speck * 0.25);

    pixel = texture(picture, at + across * shift);
#endif
}
