using System.Runtime.InteropServices;

namespace CandyBlades.Desktop;

/// <summary>
/// Reads the window's back buffer straight into a caller's pixel array, rows turned top first, so a
/// capture needs no image of the window library's and no copy of its own.
/// </summary>
internal static unsafe class FramePixels
{
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint PackAlignment = 0x0D05;

    private static readonly string[] Libraries = ["libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    private static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> readPixels;
    private static delegate* unmanaged<uint, int, void> pixelStore;

    /// <summary>Fills <paramref name="rgba"/> (width × height × 4 bytes) with the frame being drawn, top row first.</summary>
    public static void Read(int width, int height, byte[] rgba, byte[] rowScratch)
    {
        Bind();
        fixed (byte* p = rgba)
        {
            pixelStore(PackAlignment, 1);
            readPixels(0, 0, width, height, Rgba, UnsignedByte, p);
        }
        int stride = width * 4;
        Span<byte> row = rowScratch.AsSpan(0, stride);
        for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
        {
            Span<byte> a = rgba.AsSpan(top * stride, stride);
            Span<byte> b = rgba.AsSpan(bottom * stride, stride);
            a.CopyTo(row);
            b.CopyTo(a);
            row.CopyTo(b);
        }
    }

    private static void Bind()
    {
        if (readPixels is not null)
        {
            return;
        }
        foreach (string name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out nint library)
                && NativeLibrary.TryGetExport(library, "glReadPixels", out nint read)
                && NativeLibrary.TryGetExport(library, "glPixelStorei", out nint store))
            {
                pixelStore = (delegate* unmanaged<uint, int, void>)store;
                readPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)read;
                return;
            }
        }
        throw new InvalidOperationException("The system's OpenGL library could not be found to read the frame back.");
    }
}
