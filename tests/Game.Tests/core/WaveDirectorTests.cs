/*
 * Checks that a wave finds its zombies by the name of their holder and not by the holder's
 * position. The holders are created in the reverse order of the waves, so the first zombie
 * released can be the right one only if the names were matched.
 */
using LastPost.Tests.Enemies;

namespace LastPost.Tests.Core;

public sealed class WaveDirectorTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Each_wave_releases_the_zombies_of_the_holder_named_after_it_wherever_that_holder_lies()
    {
        static WaveData Wave(string id) => new() { id = id, spawnPoints = new() { zombies = [new() { id = "Worker", quantity = 1 }] } };
        yard.Loader.loadedLevelData.waveManagers = [new WaveManagerData { id = "Group_1", waves = [Wave("First"), Wave("Second")] }];
        var group = Yard.Place("Horde").Child("Group_1");
        var (second, first) = (group.Child("Second", active: false), group.Child("First", active: false));
        var early = Yard.Prepare("Worker", -3, 12);
        early.Transform.SetParent(first.Transform, keepWorldPose: true);
        Yard.Prepare("Worker", 3, 12).Transform.SetParent(second.Transform, keepWorldPose: true);

        // The director is handed the parent of the group, so it has to find Group_1 by its id as
        // well.
        yard.Waves.SetupWaveSystem(group.Transform.Parent!);
        yard.Waves.StartWaveSystem();
        yard.Run(0.5f);

        Assert.Same(early, yard.Waves.currentZombiesList[0]);
    }
}
