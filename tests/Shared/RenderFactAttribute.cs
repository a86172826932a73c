using Mossgrave.Engine.Sdl;

namespace Mossgrave.Testing;

/// <summary>A fact that looks at pixels. It is skipped where there is no OpenGL, except in CI, where it runs and fails.</summary>
public sealed class RenderFactAttribute : FactAttribute
{
    public RenderFactAttribute() => Skip = SkipReason;

    public static string? SkipReason { get; } =
        Environment.GetEnvironmentVariable("CI") == "true" ? null : OffscreenRenderer.Unavailability;
}
