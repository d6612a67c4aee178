// A picture laid over another surface, such as a badge or a ground shadow: its alpha lets what lies under it show.
#pragma blend
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
void main()
{
    vec4 picture = texture(_MainTex, uv);  // premultiplied
    colour = vec4(TwoTones(picture.rgb / max(picture.a, 0.004), normalize(viewNormal)) * picture.a, picture.a);
}
#endif
