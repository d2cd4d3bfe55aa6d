/*
 * Draws the glow in three stages: a pass extracts the bright parts at half size, a loop blurs them
 * through smaller textures, and a last pass combines the final level with the untouched source.
 * The material exists only while the effect is enabled and its shader is supported; without it the
 * picture is copied through unchanged. All textures are borrowed for one picture and handed back
 * at its end.
 */
namespace PebbleDash.Game;

/// <summary>
/// Lets the bright parts of its camera's picture glow, through a chain of ever smaller blurred copies.
/// </summary>
public sealed class CustomBloomEffect : ImageEffect
{
    const string ShaderName = "Custom/CustomBloom";
    const int MostLevels = 4;
    const int BrightPass = 0;
    const int BlurDownPass = 1;
    const int BlurUpPass = 2;
    const int CombinePass = 3;

    /// <summary>
    /// Filled during a picture and emptied at its end; between pictures each slot is null.
    /// </summary>
    readonly RenderTexture?[] blurTextures = new RenderTexture?[MostLevels];

    public Shader? bloomShader;

    /// <summary>Tints the glow as far as its alpha says.</summary>
    public Color color;

    public float intensity = 1;
    public float threshold = 0.7f;

    /// <summary>As a share of the picture's height.</summary>
    public float blurSize = 0.005f;

    /// <summary>Blur levels, from 1 to 4.</summary>
    public int iterations = 3;

    public Material? bloomMaterial { get; private set; }

    public override void OnRenderImage(IImagePasses passes, RenderTexture source, RenderTexture destination)
    {
        if (bloomMaterial == null)
        {
            passes.Copy(source, destination);
            return;
        }
        // Set anew for each picture, so a change to the public fields shows in the next one.
        bloomMaterial
            .Set("_BloomTint", color)
            .Set("_Intensity", intensity)
            .Set("_Threshold", threshold)
            .Set("_BlurSize", blurSize);

        var bright = passes.GetTemporary(source.Width / 2, source.Height / 2);
        passes.Blit(source, bright, bloomMaterial, BrightPass);
        var previous = bright;
        // Keeps the loop inside the array and leaves at least one blurred level: 0 becomes 1, and
        // 9 becomes 4.
        var levels = Math.Clamp(iterations, 1, MostLevels);
        for (var i = 0; i < levels; i++)
        {
            // Each level halves the size: a 1920 by 1080 picture gives 960 by 540, 480 by 270,
            // then 240 by 135.
            var level = blurTextures[i] ??= passes.GetTemporary(source.Width >> (i + 1), source.Height >> (i + 1));
            passes.Blit(previous, level, bloomMaterial, BlurDownPass);
            passes.Blit(level, previous, bloomMaterial, BlurUpPass);
            previous = level;
        }
        passes.Blit(source, destination, bloomMaterial.Set("_BlurTex", previous), CombinePass);

        // Released only now, because the combine pass still reads the last level.
        passes.ReleaseTemporary(bright);
        foreach (var level in blurTextures)
            if (level != null)
                passes.ReleaseTemporary(level);
        // Without this, the ??= above would pick up textures that have already been given back.
        Array.Clear(blurTextures);
    }

    protected override void OnEnable()
    {
        // A shader assigned beforehand wins; the search by name is only the fallback.
        bloomShader ??= Shader.Find(ShaderName);
        if (bloomShader is { IsSupported: true })
            bloomMaterial = new Material(bloomShader);
        else
        {
            Enabled = false;
            Log.Warning("Bloom shader not found or not supported");
        }
    }

    protected override void OnDisable() => bloomMaterial = null;
}
