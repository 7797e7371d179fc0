using System.Runtime.InteropServices;

namespace ToyPhone.Desktop;

/// <summary>
/// Hands the C library's free pages back to the system. Decoding a picture at full size and then
/// scaling it leaves large freed blocks behind in the decoders' heaps, which the C library otherwise
/// keeps (about 30 MB once every screen has been seen).
/// </summary>
static partial class NativeHeap
{
    static bool unavailable;

    public static void Trim()
    {
        if (unavailable)
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not the GNU C library: nothing to hand back this way.
            unavailable = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
