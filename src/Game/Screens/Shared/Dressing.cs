namespace PebbleDash.Game;

/// <summary>Gives a screen the texts and pictures of its tables.</summary>
public static class Dressing
{
    public static void Dress(this SceneObject screen, TextDataBaseInfo texts)
    {
        foreach (var entry in texts.childInfos)
            screen.Get<Text>(entry.childPath).Dress(entry);
    }

    public static void Dress(this SceneObject screen, ImageDataBaseInfo images)
    {
        foreach (var entry in images.childInfos)
            screen.Get<Image>(entry.childPath).Sprite = entry.sprite;
    }

    public static void Dress(this Text text, TextDataChildInfo entry) =>
        (text.Value, text.Font) = (entry.str, GameResources.Instance.textConfig.fontAssets[entry.font]);

    /// <summary>Fills every text of a tree that carries a dictionary key.</summary>
    public static void Localize(this SceneObject tree)
    {
        foreach (var marker in tree.AllBelow<StringKey>())
            marker.Owner.TryGet<Text>()?.Value = GameEntry.Localization.GetString(marker.Key);
    }

    /// <summary>Makes sure that a level's cover is drawn by the shader that rounds its corners.</summary>
    public static void EnsureRoundedShader(this Image cover)
    {
        if (cover.Material?.Shader.Name == RoundedImage.ShaderName)
            return;
        if (Assets.Find<Shader>(RoundedImage.ShaderName) is { } shader)
            cover.Material = new Material(shader);
        else
            Log.Error($"找不到 Shader: {RoundedImage.ShaderName}，请确认该 Shader 是否存在于项目中。");
    }
}
