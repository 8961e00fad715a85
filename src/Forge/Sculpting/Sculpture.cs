using LastPost.Forge.Motion;

namespace LastPost.Forge.Sculpting;

/// <summary>A level of detail: its triangles, all pieces together, and the metres from which it is drawn.</summary>
public readonly record struct DetailLevel(int Triangles, float From = 0);

/// <summary>Forms on a skeleton, which become skinned meshes with levels of detail. What one form hides of another is left out.</summary>
public sealed class Sculpture(Skeleton skeleton)
{
    // Normals from the field carry detail that a thinned mesh has lost, so each coarser level leans further on its own faces.
    private const float FACE_NORMAL_SHARE_PER_LEVEL = 0.35f;

    private readonly List<Form> forms = [];

    public Form Add(Form form)
    {
        forms.Add(form);
        return form;
    }

    /// <summary>Builds one mesh. Levels run from the finest to the coarsest.</summary>
    public Mesh Build(string name, params DetailLevel[] levels) => Build(_ => name, levels)[name];

    /// <summary>Builds a mesh for each piece. They fit without a seam, and part along a torn edge.</summary>
    /// <param name="pieceOf">Names the piece that a bone's share of the surface belongs to.</param>
    public Dictionary<string, Mesh> Build(Func<string, string> pieceOf, params DetailLevel[] levels)
    {
        var surfaces = new FormSurface[forms.Count];
        Parallel.For(0, forms.Count, i => surfaces[i] = new FormSurface(forms[i], i, forms, skeleton));
        var work = Spare<WorkArrays>.Take(surfaces.Sum(surface => surface.Points.Count), spare => spare.Points.Length);
        var (points, pointCount, corners) = Join(surfaces, work);
        var thinner = new Thinner(points, pointCount, work.Corners, corners, work);
        string[] pieces = [.. skeleton.Bones.Select(bone => pieceOf(bone.Name))];

        var finest = new Dictionary<string, Mesh>();
        foreach (var (number, level) in levels.Index())
        {
            thinner.Drop(vertex => forms[points[vertex].Form].LastLevel < number);
            thinner.ThinTo(level.Triangles);
            var kept = thinner.Triangles.ToArray();
            var normals = Normals(points, pointCount, kept, MathF.Min(1, (number + 1) * FACE_NORMAL_SHARE_PER_LEVEL), work);
            var byPiece = kept.Chunk(3).ToLookup(triangle => forms[points[triangle[0]].Form].Piece ?? pieces[points[triangle[0]].Weights.Bone0]);
            foreach (var piece in byPiece.Select(group => group.Key).Union(finest.Keys).ToArray())
            {
                var mesh = ToMesh(piece, points, normals, [.. byPiece[piece].SelectMany(triangle => triangle)]);
                if (finest.TryAdd(piece, mesh))
                    continue;
                var finer = finest[piece].DetailAt(float.MaxValue);
                (finer.Coarser, finer.CoarserFrom) = (mesh, level.From);
            }
        }

        Spare<WorkArrays>.Give(work);
        return finest;
    }

    /// <summary>All the surfaces' points and triangles in the work arrays, and how many there are of each.</summary>
    private static (SurfacePoint[] Points, int PointCount, int CornerCount) Join(FormSurface[] surfaces, WorkArrays work)
    {
        var points = Spare.Fit(ref work.Points, surfaces.Sum(surface => surface.Points.Count));
        var triangles = Spare.Fit(ref work.Corners, surfaces.Sum(surface => surface.Triangles.Count));
        var (firstPoint, nextCorner) = (0, 0);
        foreach (var surface in surfaces)
        {
            surface.Points.CopyTo(points, firstPoint);
            foreach (var vertex in surface.Triangles)
                triangles[nextCorner++] = firstPoint + vertex;
            firstPoint += surface.Points.Count;
            surface.Free();
        }

        return (points, firstPoint, nextCorner);
    }

    private static Vector3[] Normals(SurfacePoint[] points, int pointCount, int[] triangles, float faceShare, WorkArrays work)
    {
        var normals = Spare.Fit(ref work.Normals, pointCount);
        Array.Clear(normals, 0, pointCount);
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var corner = points[triangles[i]].Position;
            var face = Vector3.Cross(points[triangles[i + 1]].Position - corner, points[triangles[i + 2]].Position - corner);
            foreach (var vertex in triangles.AsSpan(i, 3))
                normals[vertex] += face;
        }

        foreach (var vertex in triangles.Distinct())
        {
            var length = normals[vertex].Length();
            var mixed = Vector3.Lerp(points[vertex].Normal, length > 0 ? normals[vertex] / length : Vector3.Zero, faceShare);
            normals[vertex] = mixed == Vector3.Zero ? points[vertex].Normal : Vector3.Normalize(mixed);
        }

        return normals;
    }

    private Mesh ToMesh(string name, SurfacePoint[] points, Vector3[] normals, int[] triangles)
    {
        int[] used = [.. triangles.Distinct()];
        var numbers = used.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Mesh
        {
            Name = name,
            Positions = [.. used.Select(vertex => points[vertex].Position)],
            Normals = [.. used.Select(vertex => normals[vertex])],
            Colours = [.. used.Select(vertex => points[vertex].Paint.Tint).Select(tint => new Colour(tint.X, tint.Y, tint.Z))],
            Finish = [.. used.Select(vertex => points[vertex].Paint.Finish)],
            Weights = [.. used.Select(vertex => points[vertex].Weights)],
            BindPoses = [.. skeleton.Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Position))],
            Indices = [.. triangles.Select(vertex => numbers[vertex])],
        };
    }
}
