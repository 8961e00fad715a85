/*
 * Checks how long lazily made values are kept as the game goes from place to place. Reading Value
 * makes the object if there is none and marks it as used in the current place; ForgetPlacesLeft
 * then drops what only earlier places used.
 */
namespace LastPost.Engine.Tests.Resources;

public sealed class MadeTests
{
    [Fact]
    public void A_place_keeps_what_it_uses_and_forgets_what_only_the_places_left_used()
    {
        var makings = new Dictionary<string, int>();
        var (shared, left, always) = (Counted("shared", Keeping.WhileUsed), Counted("left", Keeping.WhileUsed), Counted("always", Keeping.Always));
        Made.EnterPlace();
        var (firstShared, firstLeft, firstAlways) = (shared.Value, left.Value, always.Value);
        // The current place has used all three, so nothing may be dropped yet.
        Made.ForgetPlacesLeft();
        Assert.Same(firstLeft, left.Value);

        Made.EnterPlace();
        // Only this value is used in the second place, so it alone survives through use; the one
        // under Keeping.Always needs none.
        _ = shared.Value;
        Made.ForgetPlacesLeft();

        Assert.Same(firstShared, shared.Value);
        Assert.Same(firstAlways, always.Value);
        Assert.NotSame(firstLeft, left.Value);
        Assert.Equal(new Dictionary<string, int> { ["shared"] = 1, ["left"] = 2, ["always"] = 1 }, makings);

        Made<object> Counted(string name, Keeping keeping) => new(() =>
        {
            makings[name] = makings.GetValueOrDefault(name) + 1;
            // A new object each time lets Same and NotSame tell a kept value from a remade one.
            return new object();
        }, keeping);
    }
}
