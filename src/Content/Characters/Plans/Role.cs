namespace LastPost.Content.Characters;

/// <summary>The part that a breed plays in a fight.</summary>
internal enum Role
{
    Ordinary,
    Fat,
    Spitter,
    Bomber,
    Armoured,
    Boss,
    Dog,
    Spider,
}
