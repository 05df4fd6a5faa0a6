// What the vertex stage hands to the fragment stage. PASSED is `out` in the one and `in` in the other.
#ifdef PIXEL_LIGHT
PASSED vec3 position, normal, finish;
PASSED vec4 color;
#else
PASSED vec3 inShade;
#endif

#ifdef PIXEL_SHADOW
PASSED vec4 shadowPoint;
#ifdef VERTEX_LIGHT
PASSED vec3 inSun;
#endif
#elif defined(PIXEL_LIGHT)
PASSED float sun;
#endif

#ifdef TEXTURED
PASSED vec2 uv;
#endif

uniform vec4 tint;

#include "shadows.glsl"
#include "lighting.glsl"
