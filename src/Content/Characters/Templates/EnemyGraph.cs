/*
 * Builds a two-layer motion graph from a breed's Repertoire. The first layer holds movement,
 * attacks, entrances, jumps, deaths and, where the breed has such clips, crawling; the "Full Body"
 * layer holds the hurts. Many states have no transition leading in and must be played by name, so
 * their names are a contract with the code that plays them. EnemySettings writes the same clip
 * names into ZombieData.
 */
using static LastPost.Enemies.EnemyHandler;

namespace LastPost.Content.Characters;

/// <summary>Lays a breed's clips out in the states and transitions that <see cref="EnemyHandler"/> drives.</summary>
internal static class EnemyGraph
{
    private const float CUT_EASE = 0.14f;
    private const float HURT_EASE = 0.07f;
    private const float SLOW_FADE = 0.25f;

    public static MotionGraph Of(string name, Repertoire clips)
    {
        // Both floats start at usable values, walking pace and normal speed, so the blend and the
        // clip speeds work before anything sets them.
        var graph = new MotionGraphBuilder(name)
            .Float(AIAGENT_VELOCITY, ANIMATOR_WALKTHRESHOLD).Float(ANIMATOR_MOVESPEEDMULTIPLIER, 1)
            .Bool(ANIMATOR_MOVE).Bool(IN_CRAWL_STATE).Bool(ANIMATOR_JUMPENDBOOL).Trigger(ANIMATOR_JUMPTRIGGER);
        AddBody(graph.Layer(), clips);
        AddHurts(graph.Layer("Full Body"), clips);
        return graph.Build();
    }

    private static void AddBody(MotionLayer layer, Repertoire clips)
    {
        var idle = layer.State(ANIMATOR_IDLESTATE, clips.Idle).EasedIn(HURT_EASE);
        (float Threshold, MotionClip[] Clips)[] paces =
            [(ANIMATOR_WALKTHRESHOLD, clips.Walks), (ANIMATOR_RUNTHRESHOLD, clips.Runs), (ANIMATOR_SPRINTTHRESHOLD, clips.Sprints)];
        // A gait without clips is dropped from the blend: a breed with walks and sprints but no
        // runs blends straight between those two. Just the first clip of each gait stands here.
        var firstOfEach = paces.Where(pace => pace.Clips.Length > 0).Select(pace => (pace.Threshold, pace.Clips[0]));
        var move = layer.Blend("Move", AIAGENT_VELOCITY, [.. firstOfEach]).SpeedFrom(ANIMATOR_MOVESPEEDMULTIPLIER);
        if (clips.Crawling is { } crawling)
            AddCrawling(layer, crawling, idle, move);
        idle.To(move, SLOW_FADE).When(ANIMATOR_MOVE);
        move.To(idle, SLOW_FADE).Unless(ANIMATOR_MOVE);

        // A missing clip adds no state, so a caller must not play that name for this breed. Held
        // gives the state no exit, as a death needs; Once adds the return to idle.
        MotionState? Held(string state, MotionClip? clip) => clip is null ? null : layer.State(state, clip).EasedIn(CUT_EASE);
        MotionState? Once(string state, MotionClip? clip)
        {
            var added = Held(state, clip);
            added?.Then(idle);
            return added;
        }

        foreach (var clip in (MotionClip[])[.. clips.Attacks, .. clips.LeftAttacks, .. clips.RightAttacks, .. clips.LadderClimbs])
            Once(clip.Name, clip);
        Once(ANIMATOR_FENCECLIMBSTATE, clips.FenceClimb);
        Once(ANIMATOR_GETUPFROMBACK, clips.GetUpFromBack);
        Once(ANIMATOR_GETUPFROMFRONT, clips.GetUpFromFront);
        Once(ANIMATOR_BOSSRAGESTATE, clips.Roar);
        Once(SEQUENCE_CRAWLUP, clips.Entrances.GetValueOrDefault(SequenceType.CrawlUp));
        Once(SEQUENCE_CRAWLTHROUGHSPACE, clips.Entrances.GetValueOrDefault(SequenceType.CrawlingThroughASpace));
        // Both vent states play the same entrance clip, under the two names by which it can be
        // asked for.
        Once(SEQUENCE_FALLDOWNTHROUGHVENT_HOSPITAL, clips.Entrances.GetValueOrDefault(SequenceType.FallingDownThroughAVent));
        Once(SEQUENCE_FALLDOWNTHROUGHVENT_SUBWAY, clips.Entrances.GetValueOrDefault(SequenceType.FallingDownThroughAVent));
        Held(ANIMATOR_NORMALFORWARDDEATH, clips.Death);
        Held(ANIMATOR_EXPLODEDEATH, clips.Burst);

        var jump = layer.State("Jump", clips.Jump);
        layer.AnyTo(jump).When(ANIMATOR_JUMPTRIGGER);
        // Landing must exist, because Once returns null for a null clip. Jump has no timed exit
        // and holds until the bool is set.
        jump.To(Once("Landing", clips.Landing)!, HURT_EASE).When(ANIMATOR_JUMPENDBOOL);
    }

    private static void AddCrawling(MotionLayer layer, Crawling clips, params MotionState[] upright)
    {
        var idle = layer.State("CrawlIdle", clips.Idle);
        var move = layer.State("CrawlMove", clips.Move).SpeedFrom(ANIMATOR_MOVESPEEDMULTIPLIER);
        // Just idle and move drop into the crawl, so an attack under way first runs out to idle
        // and goes down from there. Nothing in this method leads back to the upright states.
        foreach (var state in upright)
            state.To(idle, 0).When(IN_CRAWL_STATE);
        idle.To(move, SLOW_FADE).When(ANIMATOR_MOVE);
        move.To(idle, SLOW_FADE).Unless(ANIMATOR_MOVE);
        layer.State(ANIMATOR_LEGDECAPITATIONFALL, clips.Fall).EasedIn(CUT_EASE).Then(idle);
        layer.State(ANIMATOR_CRAWLATTACK, clips.Attack).Then(idle);
        layer.State(ANIMATOR_CRAWLDEATH, clips.Death).EasedIn(SLOW_FADE);
    }

    private static void AddHurts(MotionLayer layer, Repertoire clips)
    {
        var empty = layer.State(ANIMATOR_EMPTYSTATE).EasedIn(CUT_EASE);
        // Floored and the crawling hurt may be null, which OfType drops. Distinct keeps a clip
        // listed under several areas, or as both short and long, from adding the same state twice.
        MotionClip?[] hurts = [.. clips.Hurts.Values.SelectMany(area => area.Short.Concat(area.Long)), clips.Floored, clips.Crawling?.Hurt];
        foreach (var clip in hurts.OfType<MotionClip>().Distinct())
        {
            var hurt = layer.State(clip.Name, clip).EasedIn(HURT_EASE);
            hurt.Then(empty);
            // A flinch must not hold a body upright over the leg that it has just lost.
            if (clip != clips.Crawling?.Hurt)
                hurt.To(empty).When(IN_CRAWL_STATE);
        }
    }
}
