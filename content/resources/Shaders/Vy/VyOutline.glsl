// Flat colour inside a bold outline, like a sticker.
#pragma hull
#define INK_WIDTH 0.0045
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
void main()
{
    vec3 paint = texture(_MainTex, uv).rgb;
#ifdef HULL
    colour = vec4(Ink(paint), 1.0);
#else
    colour = vec4(mix(paint, Ink(paint), smoothstep(0.36, 0.24, normalize(viewNormal).z)), 1.0);
#endif
}
#endif
