layout(location = 0) in vec3 position;

uniform mat4 toClip;

void main() {
    gl_Position = toClip * vec4(position, 1.0);
    // What stands between the light and the map's box still casts its shadow.
    gl_Position.z = max(gl_Position.z, -1.0);
}
