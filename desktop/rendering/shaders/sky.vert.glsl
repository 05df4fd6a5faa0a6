uniform vec3 forward, toRightEdge, toTopEdge;

out vec3 sightline;

void main() {
    // One triangle that covers the whole picture, as far away as can be.
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    sightline = forward + toRightEdge * corner.x + toTopEdge * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
