namespace PebbleDash.Game;

/// <summary>A skill's button, the mask that covers it while the skill cools down, and the seconds on the mask.</summary>
public readonly record struct SkillParts(NewButton Button, Image Mask, Text SecondsLeft);
