namespace LastPost.Player;

/// <summary>Marks the object that owns the player's input.</summary>
public sealed class ZO_InputManager : Component;
