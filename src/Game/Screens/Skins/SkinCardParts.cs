namespace PebbleDash.Game;

/// <summary>The parts of one card of a grid of skins, which the skin box and the legacy skin form share.</summary>
/// <param name="Mask">The card's face, painted in the colour of the skin's quality; pressing it selects the skin.</param>
/// <param name="Box">The frame that marks the selected skin.</param>
/// <param name="Lock">Shown while the skin is locked; <paramref name="Padlock"/> is its picture.</param>
public sealed record SkinCardParts(
    Button Button,
    Image Mask,
    Image Portrait,
    Image Box,
    SceneObject Lock,
    Image Padlock
);
