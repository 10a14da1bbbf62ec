using System.Runtime.InteropServices;
using System.Text;

namespace Tarvolt.Engine;

/// <summary>The two things about files that the runtime cannot do: flush a folder, and tell a pipe from a file.</summary>
static unsafe class NativeFiles
{
    const int AtCurrentFolder = -100, NoFollow = 0x100, TypeField = 1, StatxSize = 256, ModeOffset = 28;
    const int TypeMask = 0xF000, RegularFile = 0x8000;

    static readonly delegate* unmanaged<byte*, int, int> Open;
    static readonly delegate* unmanaged<int, int> Sync;
    static readonly delegate* unmanaged<int, int> Close;
    static readonly delegate* unmanaged<int, byte*, int, uint, byte*, int> Statx;

    static NativeFiles()
    {
        string? name = OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib" : null;
        if (name == null || !NativeLibrary.TryLoad(name, out var library)) return;
        Open = (delegate* unmanaged<byte*, int, int>)Export(library, "open");
        Sync = (delegate* unmanaged<int, int>)Export(library, "fsync");
        Close = (delegate* unmanaged<int, int>)Export(library, "close");
        Statx = (delegate* unmanaged<int, byte*, int, uint, byte*, int>)Export(library, "statx");
    }

    /// <summary>
    /// Makes the renames and deletions in the folder survive a power cut; without it a file that was replaced could come
    /// back in its old form. Windows keeps them in its own journal, so there it does nothing.
    /// </summary>
    public static void FlushFolder(string folder)
    {
        if (Open == null || Sync == null || Close == null) return;
        int handle;
        fixed (byte* path = Terminated(folder)) handle = Open(path, 0);
        if (handle < 0) throw new IOException($"Cannot open the folder {folder} to flush it.");
        int synced = Sync(handle);
        Close(handle);
        if (synced != 0) throw new IOException($"Cannot flush the folder {folder}.");
    }

    /// <summary>
    /// False when the path names a pipe, a device or a socket, which reading would hang on or never finish. Where the
    /// system cannot say, such a thing reports no length, and the caller then reads nothing from it.
    /// </summary>
    public static bool IsRegularFileOrUnknown(string path)
    {
        if (Statx == null) return true;
        byte* status = stackalloc byte[StatxSize];
        int result;
        fixed (byte* name = Terminated(path)) result = Statx(AtCurrentFolder, name, NoFollow, TypeField, status);
        return result != 0 || (*(ushort*)(status + ModeOffset) & TypeMask) == RegularFile;
    }

    static nint Export(nint library, string name) => NativeLibrary.TryGetExport(library, name, out var address) ? address : 0;

    static byte[] Terminated(string text) => Encoding.UTF8.GetBytes(text + "\0");
}
