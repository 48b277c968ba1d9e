/*
 * Prepares the looks and weapons of one group of patrons once, so that the patrons built from it
 * share materials and textures. The constructor turns outfits and faces into materials, and the
 * Patron template passes the whole crowd to PatronTemplate.Build, which reads these lists.
 */
namespace Quarlton.Content;

/// <summary>The people of one map: what they look like, and what they bring when they come in the waves.</summary>
public sealed class Crowd
{
    public static readonly Crowd Drinkers =
        new(PatronOutfits.All, FigureLooks.PatronFaces, FigureLooks.PatronHeadwear, Weapons.Easy, Weapons.Hard);

    internal Crowd(Outfit[] outfits, Face[] faces, Mesh[] headwear, Template<Weapon>[] easyWeapons, Template<Weapon>[] hardWeapons)
    {
        Clothes = [.. outfits.Select(outfit => new Material { Texture = outfit.Texture })];
        Heads = [.. faces.Select(HeadOf)];
        // Each physique borrows the first face and outfit, so neither array may be empty; Clothes
        // and Heads supply the variety.
        Physiques = [.. Enum.GetValues<Physique>().Select(physique => new FigureLook(faces[0], outfits[0], null, physique))];
        (Headwear, EasyWeapons, HardWeapons) = (headwear, easyWeapons, hardWeapons);
        Patron = new(() => PatronTemplate.Build(this, out _));
    }

    /// <summary>Any one of them.</summary>
    public Template<Enemy> Patron { get; }

    internal Material[] Clothes { get; }
    internal RandomHeadMaterials.HeadMaterialGroup[] Heads { get; }
    internal FigureLook[] Physiques { get; }
    internal Mesh[] Headwear { get; }
    internal Template<Weapon>[] EasyWeapons { get; }
    internal Template<Weapon>[] HardWeapons { get; }

    /// <summary>
    /// Pictures go by position, in pairs of resting and wincing. The null pair takes up two places,
    /// so that picture 4 lands in the last two.
    /// </summary>
    private static RandomHeadMaterials.HeadMaterialGroup HeadOf(Face face) => new(
        new Material { Color = face.Skin },
        face.Picture(0), face.Picture(0, wincing: true),
        face.Picture(1), face.Picture(1, wincing: true),
        face.Picture(2), face.Picture(2, wincing: true),
        face.Picture(3), face.Picture(3, wincing: true),
        null, null,
        face.Picture(4), face.Picture(4, wincing: true));
}
