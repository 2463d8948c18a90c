/*
 * Each survey hashes what decides the look of every listed renderer and compares it with the hash
 * kept from the survey before. Where they differ, both the old and the new area are reported; an
 * entry that the survey didn't meet is dropped and its last area reported. Areas are worked out
 * again only when a hash changes, and the camera is no part of it, so Forget must come before
 * surveying with a changed camera.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Desktop.Rendering.Caching;

/// <summary>Finds the areas of the screen where a camera's view differs from the last time it was asked.</summary>
internal sealed class ChangeTracker
{
    /// <summary>
    /// Only the properties listed here and below are hashed: a change to another one goes
    /// unnoticed.
    /// </summary>
    private static readonly int[] LookProperties = [ShaderProperty.BaseColor, ShaderProperty.Gloss, ShaderProperty.Glow];
    private static readonly int[] ClipProperties =
        [ShaderProperty.ClippingEnabled, ShaderProperty.ClipPlanePosition, ShaderProperty.ClipPlaneNormal];

    private readonly Dictionary<Component, Sighting> sightings = [];
    private int survey;

    /// <summary>Where the renderer was last seen, in the game's pixels.</summary>
    public Rect AreaOf(Renderer renderer) => sightings.GetValueOrDefault(renderer).Area;

    /// <summary>
    /// Old areas are lost with the entries, so the next survey reports only where things are now.
    /// </summary>
    public void Forget() => sightings.Clear();

    /// <summary>Adds where things appeared, went, moved or changed their look. The camera itself must not have changed.</summary>
    public void Survey(Camera camera, ChangedAreas changed)
    {
        survey++;
        for (int i = 0; i < Renderer.All.Count; i++)
        {
            var renderer = Renderer.All[i];
            if (IsNew(renderer, Fingerprint(renderer), changed, out var sighting))
                Record(renderer, sighting with { Area = ScreenAreas.Of(renderer, camera) }, changed);
        }
        for (int i = 0; i < FlatRenderer.All.Count; i++)
        {
            var flat = FlatRenderer.All[i];
            if (IsNew(flat, Fingerprint(flat), changed, out var sighting))
                Record(flat, sighting with { Area = ScreenAreas.Of(flat, camera) }, changed);
        }

        // In survey 7, what was met is stamped 7, and what is gone still bears 6. A dictionary
        // allows removal while it is enumerated.
        foreach (var (gone, sighting) in sightings)
        {
            if (sighting.Survey != survey && sightings.Remove(gone))
                changed.Add(sighting.Area);
        }
    }

    private bool IsNew(Component thing, int fingerprint, ChangedAreas changed, out Sighting now)
    {
        // The reference holds only until the dictionary gains or loses an entry, so it is written
        // through before Record runs.
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(sightings, thing, out bool wasSeen);
        bool isNew = !wasSeen || known.Fingerprint != fingerprint;
        if (isNew)
            changed.Add(known.Area);
        // The old area is kept, which is right for an unchanged thing; for a changed one Record
        // replaces it.
        known = now = new Sighting(fingerprint, known.Area, survey);
        return isNew;
    }

    private void Record(Component thing, Sighting sighting, ChangedAreas changed)
    {
        sightings[thing] = sighting;
        changed.Add(sighting.Area);
    }

    private static int Fingerprint(Renderer renderer)
    {
        var hash = new HashCode();
        // The version tells apart two states of the same mesh object.
        hash.Add((
            renderer.Node.LocalToWorld, renderer.Node.Layer, renderer.Mesh, renderer.Mesh?.Version ?? 0, renderer.Material));
        foreach (int property in LookProperties)
            hash.Add(renderer.ValueOf(property));
        foreach (int property in ClipProperties)
            hash.Add((renderer.ClippedWith ?? renderer).ValueOf(property));
        if (renderer is ParticleSystem system)
            hash.AddBytes(MemoryMarshal.AsBytes(system.Particles));
        return hash.ToHashCode();
    }

    private static int Fingerprint(FlatRenderer flat)
    {
        var hash = new HashCode();
        hash.Add((flat.Node.LocalToWorld, flat.Node.Layer, flat.Color, flat.SortingOrder, flat.FacesCamera, flat.AlwaysOnTop));
        // Quads are hashed by value, in order, so no mesh version is needed.
        foreach (ref readonly var quad in flat.Mesh.Quads)
            hash.Add((quad.A, quad.B, quad.C, quad.D, quad.Source, quad.Dilation));
        return hash.ToHashCode();
    }

    private readonly record struct Sighting(int Fingerprint, Rect Area, int Survey);
}
