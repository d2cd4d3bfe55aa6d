using System.Runtime.InteropServices;

namespace PebbleDash.Engine;

/// <summary>A shader with values for its named properties. Shared: <see cref="Copy"/> one before changing it.</summary>
public sealed class Material(Shader shader, string name = "")
{
    public const string ColorProperty = "_Color";
    public const string AlphaProperty = "_Alpha";
    public const string MainTexture = "_MainTex";
    public const string OutlineColor = "_OutlineColor";
    public const string OutlineWidth = "_OutlineWidth";

    // A material has a handful of properties at most, so a list beats a dictionary.
    readonly List<(string Name, Vector4 Value, Texture? Texture)> _properties = [];

    /// <summary>Shows a mesh just as it is painted.</summary>
    public static Material Default { get; } = new(Shader.Standard, "Default");

    /// <summary>As <see cref="Default"/>, but blended by the alpha of its paints.</summary>
    public static Material Transparent { get; } = new(Shader.Transparent, "Transparent");

    public Shader Shader => shader;

    public string Name => name;

    /// <summary>What has been set. A float fills all four places of its value.</summary>
    public ReadOnlySpan<(string Name, Vector4 Value, Texture? Texture)> Properties =>
        CollectionsMarshal.AsSpan(_properties);

    public Material Copy()
    {
        var copy = new Material(shader, name);
        copy._properties.AddRange(_properties);
        return copy;
    }

    public bool Has(string property) => IndexOf(property) >= 0;

    public Material Set(string property, float value) => Store(property, new Vector4(value), null);

    public Material Set(string property, Color color) => Store(property, color.ToVector(), null);

    public Material Set(string property, Texture? texture) => Store(property, Value(property) ?? default, texture);

    public Material SetTextureOffset(string property, Vector2 offset) =>
        Store(property, new Vector4(offset, 0, 0), GetTexture(property));

    public float GetFloat(string property, float fallback = 0) => Value(property)?.X ?? fallback;

    /// <summary>White when it is not set.</summary>
    public Color GetColor(string property) => Color.FromVector(Value(property) ?? Vector4.One);

    public Texture? GetTexture(string property) => IndexOf(property) is var i and >= 0 ? _properties[i].Texture : null;

    public Vector2 GetTextureOffset(string property) => (Value(property) ?? default).AsVector2();

    Vector4? Value(string property) => IndexOf(property) is var i and >= 0 ? _properties[i].Value : null;

    Material Store(string property, Vector4 value, Texture? texture)
    {
        if (IndexOf(property) is var i and >= 0)
            _properties[i] = (property, value, texture);
        else
            _properties.Add((property, value, texture));
        return this;
    }

    int IndexOf(string property)
    {
        var index = _properties.Count - 1;
        while (index >= 0 && _properties[index].Name != property)
            index--;
        return index;
    }
}
