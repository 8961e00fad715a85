namespace LastPost.Content.Characters;

/// <summary>An animal's pose, as its difference from standing still: metres and degrees.</summary>
/// <param name="Turn">Of the whole body.</param>
/// <param name="Fore">Moves the front feet, with x counted outwards.</param>
/// <param name="Tuck">From 0, with the feet placed on the ground, to 1, with them carried along by the body.</param>
internal readonly record struct BeastStance(
    Vector3 Shift = default, Vector3 Turn = default, Vector3 Gaze = default, float Jaw = 0, Vector3 Fore = default, Vector3 Hind = default,
    float Tuck = 0, float Arch = 0, Vector3 Tail = default);

/// <param name="Foot">The bone at the end of the leg.</param>
/// <param name="Bend">The way that its middle joint points.</param>
/// <param name="Lands">The phase of the run at which it comes down.</param>
internal sealed record BeastLeg(string Foot, Flank Flank, bool IsFore, Vector3 Bend, float Lands);
