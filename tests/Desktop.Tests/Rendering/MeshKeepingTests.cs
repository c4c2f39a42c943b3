/*
 * Follows a mesh's vertices as they move between memory and the graphics card, with
 * IsKeptElsewhere telling where they are. Each test spawns its scene inside world.Enter, leaves
 * it, and then draws with Picture, as only drawing uploads a mesh. Whole pictures are compared
 * byte for byte, so a vertex that came back changed would show.
 */
using Kelmoria.Desktop.Rendering;

namespace Kelmoria.Desktop.Tests.Rendering;

/// <summary>A mesh that the renderer has put on the graphics card, where only the card keeps its vertices.</summary>
[Collection(GameProcess.InThisProcess)]
public sealed class MeshKeepingTests : OffscreenPictureTests
{
    [Fact]
    public void A_drawn_mesh_lets_go_of_its_vertices_and_gets_them_back_exactly_for_a_veil_and_for_the_next_renderer()
    {
        // The arrays stay with the test as the reference for what comes back.
        var (vertices, indices) = Pyramid();
        var kept = new Mesh(vertices, indices);
        MeshRenderer shown;
        using (world.Enter())
        {
            new Entity("Eye", new Camera()) { LocalPosition = new(0f, 1f, -4f), LocalAngles = new(10f, 0f, 0f) }.Spawn();
            shown = new MeshRenderer(kept);
            new Entity("Pyramid", shown).Spawn();
        }

        byte[] solid;
        using (var renderer = new WorldRenderer(window.Gl) { Offscreen = true })
        {
            solid = Picture(renderer);
            Assert.True(kept.IsKeptElsewhere);

            // Drawn see-through, its vertices come back from the card as they were made.
            using (world.Enter()) shown.Material = Material.Transparent() with { Colour = new(1f, 1f, 1f, 0.5f) };
            var veil = Picture(renderer);
            Assert.NotEqual(solid, veil);
            Assert.False(kept.IsKeptElsewhere);
            Assert.Equal(vertices, kept.Vertices.ToArray());
            Assert.Equal(indices, kept.Indices.ToArray());
            // A new mesh of the same data has never been on the card, so an equal picture shows
            // that the vertices read back draw just as the first ones did.
            using (world.Enter()) shown.Mesh = new Mesh(vertices, indices);
            Assert.Equal(veil, Picture(renderer));

            // Once wanted for a veil, it keeps them, lest it be read back on every frame that it is one.
            using (world.Enter()) (shown.Material, shown.Mesh) = (Material.Lit, kept);
            Assert.Equal(solid, Picture(renderer));
            Assert.False(kept.IsKeptElsewhere);
        }

        // A fresh mesh is needed, as the old one now holds on to its vertices and would never be
        // kept elsewhere.
        using (world.Enter()) shown.Mesh = kept = new Mesh(vertices, indices);
        using (var renderer = new WorldRenderer(window.Gl) { Offscreen = true })
        {
            Assert.Equal(solid, Picture(renderer));
            Assert.True(kept.IsKeptElsewhere);
        }

        // A renderer that is done gives its meshes their vertices back before it deletes its buffers.
        Assert.False(kept.IsKeptElsewhere);
        Assert.Equal(vertices, kept.Vertices.ToArray());
        // The first renderer's buffers are gone by now, so this one can draw the mesh only from
        // the vertices given back.
        using var next = new WorldRenderer(window.Gl) { Offscreen = true };
        Assert.Equal(solid, Picture(next));
    }

    [Fact]
    public void A_mesh_on_a_pattern_keeps_its_own_vertices_and_one_without_indices_keeps_its_order()
    {
        var (vertices, _) = Pyramid();
        // The corners of the pattern go round by index: 0 gives (0, 0), 1 gives (1, 0), 2 gives
        // (0, 1) and 3 gives (1, 1). The plain mesh keeps the default Uv throughout.
        var patterned = new Mesh([.. vertices.Select((vertex, i) => vertex with { Uv = new(i % 2, i / 2 % 2) })]);
        var plain = new Mesh(vertices);
        using (world.Enter())
        {
            new Entity("Eye", new Camera()) { LocalPosition = new(0f, 1f, -4f), LocalAngles = new(10f, 0f, 0f) }.Spawn();
            new Entity("Patterned", new MeshRenderer(patterned)).Spawn();
            new Entity("Plain", new MeshRenderer(plain)) { LocalPosition = new(1f, 0f, 0f) }.Spawn();
        }

        using var renderer = new WorldRenderer(window.Gl) { Offscreen = true };
        Picture(renderer);
        Assert.False(patterned.IsKeptElsewhere);
        Assert.True(plain.IsKeptElsewhere);
        // Without indices the vertices are drawn in their own order, so the indices must read 0 to
        // 11.
        Assert.Equal(Enumerable.Range(0, vertices.Length), plain.Indices.ToArray());
        Assert.Equal(vertices, plain.Vertices.ToArray());
    }

    /// <summary>Four faces of different colours and marks, each corner its own.</summary>
    static (Vertex[] Vertices, int[] Indices) Pyramid()
    {
        Vector3[] corners = [new(-1f, 0f, -1f), new(1f, 0f, -1f), new(0f, 0f, 1f), new(0f, 1.5f, 0f)];
        // Faces share no vertices, which makes 12 of them and lets each face have its own normal
        // and colour.
        int[][] faces = [[0, 3, 1], [1, 3, 2], [2, 3, 0], [0, 1, 2]];
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var (face, number) in faces.Select((face, number) => (face, number)))
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[face[1]] - corners[face[0]], corners[face[2]] - corners[face[0]]));
            // Taken before the face's vertices are added, so the count is the index of its first
            // corner: 2, 0, 1 and then 5, 3, 4. Starting at the third corner keeps the winding but
            // differs from plain order, so lost indices would be noticed.
            indices.AddRange([vertices.Count + 2, vertices.Count, vertices.Count + 1]);
            foreach (var corner in face)
            {
                var colour = new Colour(0.2f + 0.2f * number, 0.9f - 0.1f * corner, 0.3f, 0.75f);
                // Glow, Paint and Sway vary by face or corner, so that a field dropped on the way
                // to the card and back breaks the comparison.
                vertices.Add(new(corners[corner], normal, colour) { Glow = number == 1 ? 1f : 0f, Paint = 0.5f * (number % 2), Sway = 0.1f * corner });
            }
        }

        return ([.. vertices], [.. indices]);
    }
}
