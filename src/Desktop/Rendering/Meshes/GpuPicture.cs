/*
 * Decodes a picture, redraws it upside down into a premultiplied RGBA bitmap and uploads that with
 * mipmaps. The bitmap is needed only during construction; the texture lives until Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace PebbleDash.Desktop;

/// <summary>A picture file as a repeating, premultiplied texture, with v pointing up. A missing file is clear.</summary>
sealed class GpuPicture : IDisposable
{
    readonly GL _gl;

    public GpuPicture(Gpu gpu, Picture picture)
    {
        _gl = gpu.Gl;
        using var image = PictureFiles.Load(picture);
        using var pixels = new SKBitmap(
            image?.Width ?? 1,
            image?.Height ?? 1,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        // Mirrors about the middle, so y becomes height - y: in a picture 64 high, the top edge
        // lands at 64. OpenGL takes the first row as v = 0, which is thus the picture's bottom.
        canvas.Scale(1, -1, 0, pixels.Height / 2f);
        if (image != null)
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);

        Texture = gpu.NewTexture(GLEnum.Repeat, mipmapped: true);
        var (width, height) = ((uint)pixels.Width, (uint)pixels.Height);
        ReadOnlySpan<byte> bytes = pixels.GetPixelSpan();
        _gl.TexImage2D(
            GLEnum.Texture2D,
            0,
            InternalFormat.Rgba8,
            width,
            height,
            0,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            bytes
        );
        // Derived from level 0, so this must follow the upload.
        _gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public uint Texture { get; }

    public void Dispose() => _gl.DeleteTexture(Texture);
}
