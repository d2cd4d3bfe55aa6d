namespace PebbleDash.Engine;

/// <summary>Reworks the picture of the screen camera on the same object, after that has drawn it.</summary>
public abstract class ImageEffect : Component
{
    /// <summary>When set, the effect applies only while this volume is global.</summary>
    public PostProcessVolume? Volume { get; set; }

    public bool Applies => IsLive && Volume is null or { IsGlobal: true };

    /// <summary>
    /// Must fill <paramref name="destination"/>. The alpha of the source tells how much each pixel glows.
    /// </summary>
    public abstract void OnRenderImage(IImagePasses passes, RenderTexture source, RenderTexture destination);
}

/// <summary>Full-screen drawing, as the renderer offers it to an <see cref="ImageEffect"/>.</summary>
public interface IImagePasses
{
    /// <summary>A texture without depth, to be released within the same image step.</summary>
    RenderTexture GetTemporary(int width, int height);

    void ReleaseTemporary(RenderTexture texture);

    /// <summary>Between textures of one size.</summary>
    void Copy(RenderTexture source, RenderTexture destination);

    /// <summary>Runs one pass of the material's shader over the destination, with the source as "_MainTex".</summary>
    void Blit(RenderTexture source, RenderTexture destination, Material material, int pass);
}
