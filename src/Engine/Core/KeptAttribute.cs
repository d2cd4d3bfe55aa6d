namespace PebbleDash.Engine;

/// <summary>
/// Marks what nothing in this build calls, opens or reads, and keeps all the same: part of the public surface of its
/// class or screen, which other code may rely on. Such a thing goes only with its place in that surface, never
/// because a search finds no caller. What is unused and carries no mark may go.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class KeptAttribute : Attribute;
