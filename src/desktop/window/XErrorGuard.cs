using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marrowdeen.Desktop;

/// <summary>
/// While it lives, an error that the X server reports is noted instead of ending the process, which is what X
/// does by default. A broken OpenGL driver reports one while the window's drawing is being set up, and the game
/// can draw on the CPU instead. Off X11 it does nothing.
/// </summary>
sealed unsafe partial class XErrorGuard : IDisposable
{
    const string X11 = "libX11.so.6";

    static int errors;
    readonly IntPtr previous;
    readonly bool installed;
    readonly int errorsBefore;

    public XErrorGuard()
    {
        errorsBefore = Volatile.Read(ref errors);
        try
        {
            previous = XSetErrorHandler((IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&OnError);
            installed = true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Whether the server reported an error since the guard was made.</summary>
    public bool SawError => Volatile.Read(ref errors) != errorsBefore;

    public void Dispose()
    {
        if (installed)
            XSetErrorHandler(previous);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(IntPtr display, IntPtr error)
    {
        Interlocked.Increment(ref errors);
        return 0;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XSetErrorHandler(IntPtr handler);
}
