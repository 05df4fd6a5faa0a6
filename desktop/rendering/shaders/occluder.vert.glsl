// The four corners of a flat shape, in clip space, as a strip of two triangles.
uniform vec4 corners[4];

void main() {
    gl_Position = corners[gl_VertexID];
}
