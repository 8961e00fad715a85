namespace LastPost.Content.Characters;

/// <summary>One kind of enemy, by the id that the level documents call it.</summary>
internal sealed class Breed(string id, Role role, BodyPlan body)
{
    public string Id => id;

    public Role Role => role;

    public BodyPlan Body => body;

    public bool Runs { get; init; }

    public Made<Repertoire> Repertoire { get; } = new(() => body.Rehearse(role), Keeping.WhileUsed);
}
