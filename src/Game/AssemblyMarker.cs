namespace PebbleDash.Game;

/// <summary>Stands for this assembly.</summary>
public static class GameAssembly;
