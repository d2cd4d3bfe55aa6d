/*
 * Checks the sequence of image passes that the bloom effect asks for, without drawing anything.
 * Render calls OnRenderImage directly with RecordedPasses, which notes each pass as text and keeps
 * a list of the temporary textures on loan. The tests compare the notes with the expected chain
 * and require the loan list to be empty at the end.
 */
namespace PebbleDash.Tests;

public sealed class BloomTests : IDisposable
{
    readonly Driver _driver = new();
    readonly RecordedPasses _passes = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// A step reads as pass:source width&gt;destination width. Widths are halved as whole numbers,
    /// so 1081 becomes 540, and the last pass works at full size again.
    /// </summary>
    [Theory]
    [InlineData(3, 1920, "0:1920>960 1:960>960 2:960>960 1:960>480 2:480>960 1:480>240 2:240>480 3:1920>1920", 240)]
    [InlineData(1, 1081, "0:1081>540 1:540>540 2:540>540 3:1081>1081", 540)]
    public void The_blur_chain_halves_the_picture_and_gives_back_its_textures(
        int iterations,
        int width,
        string steps,
        int lastLevel
    )
    {
        var bloom = Scenes.Active.Add("Camera").Attach(new CustomBloomEffect { iterations = iterations });
        Render(bloom, width);

        Assert.Equal(steps, string.Join(' ', _passes.Steps));
        // The material keeps its reference after the texture has been given back, so the level
        // used by the last pass can still be read here.
        Assert.Equal(lastLevel, Assert.IsType<RenderTexture>(bloom.bloomMaterial!.GetTexture("_BlurTex")).Width);
        Assert.Empty(_passes.Lent);
    }

    [Fact]
    public void An_unsupported_shader_switches_the_bloom_off_and_the_picture_passes_through()
    {
        var bloom = Scenes.Active.Add("Camera").Attach(new CustomBloomEffect { bloomShader = new Shader("Unknown") });
        // OnRenderImage is called by hand, so the plain copy is checked although the component has
        // switched itself off.
        Render(bloom, 640);

        Assert.False(bloom.Enabled);
        Assert.Equal(["Bloom shader not found or not supported"], _driver.Log.At(LogLevel.Warning));
        Assert.Equal(["copy"], _passes.Steps);
    }

    void Render(CustomBloomEffect bloom, int width) =>
        bloom.OnRenderImage(_passes, new("Source", width, 1080), new("Destination", width, 1080));

    sealed class RecordedPasses : IImagePasses
    {
        public List<string> Steps { get; } = [];

        public List<RenderTexture> Lent { get; } = [];

        public RenderTexture GetTemporary(int width, int height)
        {
            Lent.Add(new RenderTexture($"Temporary {Lent.Count}", width, height));
            return Lent[^1];
        }

        /// <summary>
        /// Remove returns false for a texture that is not on loan, so giving one back twice fails
        /// at once.
        /// </summary>
        public void ReleaseTemporary(RenderTexture texture) => Assert.True(Lent.Remove(texture));

        public void Copy(RenderTexture source, RenderTexture destination) => Steps.Add("copy");

        public void Blit(RenderTexture source, RenderTexture destination, Material material, int pass) =>
            Steps.Add($"{pass}:{source.Width}>{destination.Width}");
    }
}
