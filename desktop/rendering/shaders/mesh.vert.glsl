#define PASSED out
#include "mesh.glsl"

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec4 inFinish;
layout(location = 4) in vec2 inUv;

uniform mat4 toWorld, normalToWorld, toClip;

// A mesh may be drawn partly by one variant and partly by another, and must not crack between them.
invariant gl_Position;

void main() {
    vec4 world = toWorld * vec4(inPosition, 1.0);
    gl_Position = toClip * world;
    vec3 facing = mat3(normalToWorld) * inNormal;
    facing /= max(length(facing), 1e-12);
    vec4 paint = inColor * tint;
    vec4 inMap = shadowPointOf(world.xyz, facing, gl_Position.w);

#ifdef PIXEL_LIGHT
    position = world.xyz;
    normal = facing;
    color = paint;
    finish = inFinish.xyz;
#else
    Lit lit = shade(paint.rgb, world.xyz, facing, inFinish.xyz);
#endif

#ifdef PIXEL_SHADOW
    shadowPoint = inMap;
#ifdef VERTEX_LIGHT
    inShade = develop(lit, 0.0);
    inSun = develop(lit, 1.0);
#endif
#elif defined(PIXEL_LIGHT)
    sun = sunlit(inMap);
#else
    inShade = develop(lit, sunlit(inMap));
#endif

#ifdef TEXTURED
    uv = inUv;
#endif
}
