/*
 * Draws sixty random picks from three items and checks that all turn up and none comes twice in a
 * row.
 */
namespace LastPost.Tests.Player;

public sealed class ItemSelectionTests
{
    [Fact]
    public void Excluding_the_last_uses_every_item_but_never_one_twice_running()
    {
        List<char> items = ['a', 'b', 'c'];
        var last = -1;

        // ToList fixes the draws; a lazy query would draw anew for each assertion.
        var picks =
            Enumerable.Range(0, 60).Select(_ => ItemSelection.Select(items, ref last, ItemSelection.Method.RandomExcludeLast)).ToList();

        Assert.Equal(3, picks.Distinct().Count());
        Assert.All(picks.Zip(picks.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
