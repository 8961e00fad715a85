namespace LastPost.Player;

/// <summary>The way a blow knocks the player's view; north is up.</summary>
public enum HitDirection
{
    North,
    South,
    East,
    West,
    NorthEast,
    NorthWest,
    SouthWest,
    SouthEast,
}
