using System.Runtime.InteropServices;

namespace Plumora.Desktop;

/// <summary>
/// The Windows build is a windowed program, which opens no console. Started from a console, it borrows that one, so that
/// its log, --help and --version appear there and Ctrl+C ends it as it would end any program.
/// </summary>
internal static partial class WindowsConsole
{
    private const uint ParentProcess = unchecked((uint)-1);

    public static void BorrowTheParents()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
