using System.Runtime.InteropServices;

namespace Mossgrave.Engine.Sdl;

/// <summary>While it lives, Linux's sound library prints nothing. Without a sound card it would print eight errors.</summary>
internal sealed unsafe class AlsaHush : IDisposable
{
    private readonly delegate* unmanaged<delegate* unmanaged<void>, int> setErrorHandler;

    public AlsaHush()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
            return;

        setErrorHandler = (delegate* unmanaged<delegate* unmanaged<void>, int>)export;
        setErrorHandler(&Ignore);
    }

    public void Dispose()
    {
        if (setErrorHandler != null)
            setErrorHandler(null);
    }

    // The caller clears the arguments away, so a handler need not declare them.
    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
