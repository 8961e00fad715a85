namespace LastPost.Engine.Graphics;

/// <summary>Named values and textures: those of a material, or those that one model lays over its materials.</summary>
public class PropertySet
{
    private readonly List<Entry> entries = [];

    public bool IsEmpty => entries.Count == 0;

    public bool Has(MaterialProperty property) => IndexOf(property) >= 0;

    public float GetFloat(MaterialProperty property) => GetVector(property).X;

    /// <summary>White when the property is absent.</summary>
    public Colour GetColour(MaterialProperty property)
    {
        var value = GetVector(property, Vector4.One);
        return new Colour(value.X, value.Y, value.Z, value.W);
    }

    public Vector4 GetVector(MaterialProperty property, Vector4 absent = default) =>
        IndexOf(property) is >= 0 and var index ? entries[index].Value : absent;

    public Texture? GetTexture(MaterialProperty property) => IndexOf(property) is >= 0 and var index ? entries[index].Texture : null;

    public void Set(MaterialProperty property, float value) => Set(property, new Vector4(value, 0, 0, 0));

    public void Set(MaterialProperty property, Colour value) => Set(property, value.Rgba);

    public void Set(MaterialProperty property, Vector4 value) => Store(new Entry(property, value, null));

    public void Set(MaterialProperty property, Texture? texture) => Store(new Entry(property, default, texture));

    public void Clear() => entries.Clear();

    /// <summary>Makes room for this many more properties, so that setting them later allocates nothing.</summary>
    public void Reserve(int count) => entries.EnsureCapacity(entries.Count + count);

    /// <summary>Takes over every property of the other set, keeping those that it lacks.</summary>
    public void SetAll(PropertySet other)
    {
        foreach (var entry in other.entries) Store(entry);
    }

    private void Store(Entry entry)
    {
        if (IndexOf(entry.Property) is >= 0 and var index) entries[index] = entry;
        else entries.Add(entry);
    }

    private int IndexOf(MaterialProperty property)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Property == property) return i;
        }

        return -1;
    }

    private readonly record struct Entry(MaterialProperty Property, Vector4 Value, Texture? Texture);
}
