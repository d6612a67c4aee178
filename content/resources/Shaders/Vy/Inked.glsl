// The fragment stage of the shaders that have an outline. Each of them defines Shade, the colour of its outer side.
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
vec3 Shade(vec3 paint, vec3 n);

void main()
{
    vec3 paint = texture(_MainTex, uv).rgb;
#ifdef HULL
    colour = vec4(Ink(paint), 1.0);
#else
    vec3 outside = Shade(paint, normalize(viewNormal));
    colour = vec4(gl_FrontFacing ? outside : Shadow(Shadow(paint)), 1.0);
#endif
}
#endif
