layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inFinish;
layout(location = 4) in vec2 inUv;

uniform mat4 toWorld, normalToWorld, toClip;
uniform vec4 tint;

out vec3 position;
out vec3 normal;
out vec4 color;
out vec3 finish;
#ifdef TEXTURED
out vec2 uv;
#endif

void main() {
    vec4 world = toWorld * vec4(inPosition, 1.0);
    position = world.xyz;
    normal = mat3(normalToWorld) * inNormal;
    color = inColor * tint;
    finish = inFinish.xyz;
#ifdef TEXTURED
    uv = inUv;
#endif
    gl_Position = toClip * world;
}
