namespace PebbleDash.Content;

/// <summary>A level that breaks a rule of the kit, and is not built.</summary>
public sealed class CourseException(string message) : Exception(message);
