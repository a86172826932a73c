uniform sampler2D picture;
uniform sampler2D mask;
uniform sampler2D dyes;

ON_SCREEN in vec4 vTexels;
flat in vec4 vScale;
flat in vec4 vFill;
flat in vec4 vDyes;
flat in vec4 vMaskRegion;
flat in float vMasking;
flat in float vComposed;

out vec4 result;

const float SHOWN_INSIDE = 1.0;
const float HALF_A_BYTE = 0.5 / 255.0;

#ifdef COMPOSES
// A composed picture was blended onto nothing, so its colour is already multiplied by its alpha. It lies in the same
// picture as the page, below it, so that each pixel samples one texture.
vec4 picked()
{
    vec4 texel = texture(picture, vTexels.xy);
    return vComposed == 0.0 ? texel : vec4(texel.a > 0.0 ? texel.rgb / texel.a : vec3(0.0), texel.a);
}
#else
vec4 picked()
{
    return texture(picture, vTexels.xy);
}
#endif

#ifdef SWAP
uniform sampler2D swapFrom;
uniform sampler2D swapTo;
uniform int swapCount;

vec3 swapped(vec3 color)
{
    for (int i = 0; i < swapCount; i++)
    {
        if (distance(color, texelFetch(swapFrom, ivec2(i, 0), 0).rgb) < HALF_A_BYTE)
            return texelFetch(swapTo, ivec2(i, 0), 0).rgb;
    }
    return color;
}
#endif

// A key colour has one channel lit, to a whole number of fifths: the channel picks the dye, the fifths the shade.
vec3 dyed(vec3 color)
{
    vec3 lit = sign(color);
    float fifths = (color.r + color.g + color.b) * SHADES;
    bool isKey = lit.r + lit.g + lit.b == 1.0 && abs(fifths - round(fifths)) < HALF_A_BYTE;
    return isKey ? texelFetch(dyes, ivec2(fifths - 0.5, dot(lit, vDyes.rgb)), 0).rgb : color;
}

float unmasked()
{
    vec2 at = vTexels.zw;
    bool isInRegion = all(greaterThanEqual(at, vMaskRegion.xy)) && all(lessThan(at, vMaskRegion.zw));
    float cover = isInRegion ? texelFetch(mask, ivec2(at), 0).a : 0.0;

    // Dyed sprites are cut hard, so that a hat can hide hair with pixels of alpha 1, which are not drawn.
    cover = vDyes.a > 0.0 ? sign(cover) : cover;
    return vMasking == SHOWN_INSIDE ? cover : 1.0 - cover;
}

void main()
{
    vec4 texel = picked();
#ifdef SWAP
    texel.rgb = swapped(texel.rgb);
#endif
#ifndef PLAIN
    if (vDyes.a > 0.0)
        texel = vec4(dyed(texel.rgb), texel.a * step(3.0 * HALF_A_BYTE, texel.a));
#endif

    // A silhouette leaves out the soft shadow painted under a sprite.
    texel.a = vFill.a > 0.0 ? step(0.5, texel.a) : texel.a;
    result = texel * vScale + vec4(vFill.rgb, 0.0);
#ifndef PLAIN
    if (vMasking > 0.0)
        result.a *= unmasked();
#endif
#ifdef GREY
    result.rgb = vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114)));
#endif
}
