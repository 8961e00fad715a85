namespace LastPost.Forge.Modelling;

/// <summary>All of a model that one material draws.</summary>
public sealed record ModelPart(Material Material, Mesh Mesh);
