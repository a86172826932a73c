layout(location = 0) in vec2 position;
layout(location = 1) in vec4 texels;     // of the sprite, then of the mask
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 style;      // shading, masking, opacity, gain
layout(location = 4) in vec4 maskRegion;

uniform vec4 toClip;
uniform sampler2D picture;
uniform float composedTop;  // the row where the composite picture lies, below the page's own

// The sprite's texels as a share of its picture, then the mask's texels. Software OpenGL fetches a texel by its whole
// coordinates at every pixel through a path that costs more than sampling the nearest texel at a share of the picture.
// Every quad lies flat on the screen, so correcting them for perspective would only cost, at every pixel too; the
// embedded dialect has no other way.
ON_SCREEN out vec4 vTexels;
flat out vec4 vScale;
flat out vec4 vFill;
flat out vec4 vDyes;
flat out vec4 vMaskRegion;
flat out float vMasking;
flat out float vComposed;

const float PALETTE = 1.0;
const float SOLID = 2.0;
const float COMPOSED = 3.0;

// A pixel that lies exactly on an edge between texels, as every pixel of a sprite drawn at half its size does, takes the
// texel beyond the edge, as a fetch by whole coordinates does. Software OpenGL finds the nearest texel only to about a
// 200th of one, so an edge could fall either way; every place is moved on by a 128th, the mask's with the sprite's.
const float ON_AN_EDGE = 1.0 / 128.0;

// Tint and solid fill both become "texel * scale + fill" here, which spares the fragment shader a branch.
void main()
{
    gl_Position = vec4(position * toClip.xy + toClip.zw, 0.0, 1.0);
    vec2 texel = texels.xy + vec2(0.0, style.x == COMPOSED ? composedTop : 0.0);
    vTexels = vec4((texel + ON_AN_EDGE) / vec2(textureSize(picture, 0)), texels.zw + ON_AN_EDGE);
    vMaskRegion = maskRegion;
    vMasking = style.y;

    float opacity = style.z / 255.0;
    vScale = vec4(color.rgb * style.w / UNIT_GAIN, color.a * opacity);
    vFill = vec4(0.0);
    vDyes = vec4(0.0);
    vComposed = style.x == COMPOSED ? 1.0 : 0.0;
    if (style.x == PALETTE)
    {
        vScale = vec4(1.0, 1.0, 1.0, opacity);
        vDyes = vec4(color.agb * 255.0 + 0.5, 1.0); // the rows for red, green and blue keys
    }
    else if (style.x == SOLID)
    {
        vScale.rgb = vec3(0.0);
        vFill = vec4(color.rgb, 1.0);
    }
    else if (style.x == COMPOSED)
    {
        vScale = vec4(1.0, 1.0, 1.0, opacity);
    }
}
