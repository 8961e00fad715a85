/*
 * Checks that the skeletons on screen have the animations and attachments listed here by name.
 * CheckScreens loads the menu and overlay scenes one after another and hands their lists to
 * CheckSkeletons, which CheckLevel also calls for the HUD of a loaded level. There is no link from
 * a list to a certain rig: MissingFrom compares it with the loaded ones, and the closest match
 * counts. The caller sets file first, so that faults carry the right name.
 */
namespace LastPost.Playtest;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Has to stay above InEveryArena, as Exit has to stay above Screens: static fields are
    /// initialised in the order of the text, and a later one would still be null when read.
    /// </summary>
    private static readonly string[] HudButtons = ["reload", "fire", "scope", "gunSwitch", "grenade", "health", "shockWave", "rageMode"];

    private static readonly Skeleton Exit = new("exit", "enter idle yesClick noClick exit");

    /// <summary>
    /// The first button line comes out as "buttons/reload: buttons/reload buttons/reloadPressed",
    /// and the bullet slots run from bulletIcon1 to bulletIcon12.
    /// </summary>
    private static readonly Skeleton[] InEveryArena =
    [
        new("HUD", "hud health_idle2 rageMode_idle2 shockWave_idle_active shockWave_idle_click",
        [
            .. HudButtons.Select(button => $"buttons/{button}: buttons/{button} buttons/{button}Pressed"),
            .. Enumerable.Range(1, 12).Select(round => $"bulletIcon{round}: fillBulletIcon bulletIcon"),
        ]),
        new("head shot", "headShot2"),
        new("cheers", "feedback_hardcore feedback_extreme feedback_violent feedback_psychotic"),
    ];

    private static readonly (string Scene, Skeleton[] Skeletons)[] Screens =
    [
        ("Additive_Pause", [new("pause", "pauseScreenIdle resumeClick restartClick exitClick settingClick")]),
        ("Additive_Settings",
        [
            new("settings", "idle exit musicPress soundPress vibrationPress lowPress mediumPress highPress resetPress",
            [
                "music: musicOn musicOff", "sound: soundsOn soundsOff", "vibration: vibrationOn vibrationOff",
                .. Enumerable.Range(1, 3).Select(tier => $"graphicQualityPanel{tier}: graphicQuality/selectedPanel graphicQuality/panel"),
            ]),
        ]),
        ("Additive_SaveMe", [new("revive", "enter idle exit costClick")]),
        ("LevelClear", [new("level clear", "enter idle nextPress")]),
        ("LevelFail", [new("level fail", "enter idle nextPress homePress")]),
        ("MainMenu", [Exit]),
        ("LevelSelect",
        [
            Exit,
            new("level select", "idle click_back"),
            new("card",
                "entry_locked idle_locked click_locked exit_locked entry_unlocked idle_unlocked click_unlocked exit_unlocked entry_selected "
                + "idle_selected click_selected exit_selected entry_comingSoon idle_comingSoon exit_comingSoon click_tutorial",
                [
                    "levels: levels/comingSoon", "panelBoss: bossCard",
                    .. new[] { 1, 2, 3, 4, 6, 7, 8, 9 }.Select(art => $"levels: levels/{art} levels/locked/{art}"),
                    .. Enumerable.Range(1, 4).Select(boss => $"levels: levels/bossLevel{boss} levels/locked/boss{boss}"),
                ]),
        ]),
    ];

    private void CheckScreens()
    {
        foreach (var (scene, skeletons) in Screens)
        {
            file = scene;
            // The name's prefix alone decides whether a scene is added to what is loaded or
            // replaces it, so a new overlay in the table needs that prefix.
            var load = Stage.Load(scene, scene.StartsWith("Additive_", StringComparison.Ordinal) ? LoadMode.Additive : LoadMode.Single);
            if (!Expect(load is not null, "$", "there is no such scene")) continue;
            // Gives the scene a second of game time to set up its skeletons before they are
            // searched.
            run.Pass(1);
            CheckSkeletons(skeletons);
        }
    }

    /// <summary>Whichever loaded skeleton comes nearest is taken to be the one meant.</summary>
    private void CheckSkeletons(Skeleton[] wanted)
    {
        // Hidden skeletons count too. With none loaded, an empty rig stands in, so that the wanted
        // names are reported as missing; without it MinBy would return null and the loop below
        // would throw.
        var rigs = Stage.FindAll<SkeletonView>(includeInactive: true).Select(view => view.Rig).DefaultIfEmpty(new Rig2D("none")).ToList();
        foreach (var skeleton in wanted)
        {
            // If three rigs lack 5, 0 and 3 of the names, the second is taken and nothing is
            // reported. If none fits, only the gaps of the closest are listed.
            foreach (var missing in rigs.Select(skeleton.MissingFrom).MinBy(names => names.Length)!) Expect(false, skeleton.Name, $"there is no {missing}");
        }

        // Goes through the sounds of the loaded rigs, whether or not they match a wanted skeleton.
        foreach (var cue in rigs.SelectMany(rig => rig.Animations).SelectMany(animation => animation.Cues).Where(cue => cue.Value == BaseSinewUI.SOUND_CUE))
        {
            ExpectResource<SoundClip>("sound cue", "sfx/" + cue.Text);
        }
    }

    /// <param name="Animations">Names between blanks.</param>
    /// <param name="Slots">Each is "slot: attachment attachment".</param>
    private sealed record Skeleton(string Name, string Animations, params string[] Slots)
    {
        /// <summary>
        /// "music: musicOn musicOff" splits into the slot "music" and two attachments. If the slot
        /// itself is missing, both attachments are reported. Animations must have single blanks
        /// between them, since a double one would yield an empty name to look for.
        /// </summary>
        public string[] MissingFrom(Rig2D rig) =>
        [
            .. Animations.Split(' ').Except(rig.Animations.Select(animation => animation.Name)).Select(name => $"animation \"{name}\""),
            .. from line in Slots
               let names = line.Split([':', ' '], StringSplitOptions.RemoveEmptyEntries)
               from attachment in names[1..]
               where !rig.Slots.Any(slot => slot.Name == names[0] && slot.Attachments.ContainsKey(attachment))
               select $"attachment \"{attachment}\" in the slot \"{names[0]}\"",
        ];
    }
}
