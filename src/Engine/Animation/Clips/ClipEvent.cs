namespace LastPost.Engine.Animation;

/// <summary>A named moment of a clip, <paramref name="Time"/> seconds from its start, with a number or a text for its argument.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Number = 0, string Text = "");
