namespace LastPost.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line, fit for the player.</summary>
public sealed class DesktopException(string message) : Exception(message);
