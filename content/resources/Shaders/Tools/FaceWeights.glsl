// Skin with the weight tool's marks on it: the vertex colours, and the ring that it cuts into the texture.
#pragma hull
#define TINTED
#include "Vy/Toon.glsl"

#ifdef FRAGMENT
in vec4 tint;

const float TintCover = 0.62;
const float RingBoldness = 3.0;  // the ring is two texels wide, and filtering would fade it

void main()
{
    vec4 paint = texture(_MainTex, uv);
#ifdef HULL
    colour = vec4(Ink(paint.rgb), 1.0);
#else
    vec3 n = normalize(viewNormal);
    vec3 shaded = Edges(TwoTones(paint.rgb, n) + Glint(n), paint.rgb, n);
    shaded = shaded * (1.0 - TintCover * tint.a) + TintCover * tint.rgb;
    colour = vec4(shaded * max(1.0 - RingBoldness * (1.0 - paint.a), 0.0), 1.0);
#endif
}
#endif
