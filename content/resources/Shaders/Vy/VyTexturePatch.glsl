// A picture laid over another surface, such as a badge or a ground shadow: its alpha lets what lies under it show.
#pragma blend
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 picture = texture(_MainTex, uv);
    colour = vec4(TwoTones(picture.rgb, normalize(viewNormal)) * picture.a, picture.a);
}
#endif
