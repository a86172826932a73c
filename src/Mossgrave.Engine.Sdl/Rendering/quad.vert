layout(location = 0) in vec2 position;
layout(location = 1) in vec4 texels;     // of the sprite, then of the mask
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 style;      // shading, masking, opacity, gain
layout(location = 4) in vec4 maskRegion;

uniform vec4 toClip;

out vec4 vTexels;
flat out vec4 vScale;
flat out vec4 vFill;
flat out vec4 vDyes;
flat out vec4 vMaskRegion;
flat out float vMasking;
flat out float vComposed;

const float PALETTE = 1.0;
const float SOLID = 2.0;
const float COMPOSED = 3.0;

// Tint and solid fill both become "texel * scale + fill" here, which spares the fragment shader a branch.
void main()
{
    gl_Position = vec4(position * toClip.xy + toClip.zw, 0.0, 1.0);
    vTexels = texels;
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
