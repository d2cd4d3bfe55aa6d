namespace PebbleDash.Game;

/// <summary>A shop's button for getting a skin in one way, with the icon and the price on its face.</summary>
public sealed record SkinOffer(Button Button, Image Icon, Text Price);
