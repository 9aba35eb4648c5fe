/*
 * Holds the shared colours as constants written in hex as red, green and blue. Models read them
 * inside their drawing delegates and then shade or blend them, so changing one entry recolours
 * whatever is drawn from it, mixtures included. ModelCatalogue passes over these fields because
 * they hold no models.
 */
namespace Driftwake.Art;

/// <summary>The colours that the world is made of. Reach for a <see cref="Color.Shade"/> of one before adding another.</summary>
public static class Palette
{
    /// <summary>
    /// Crates blend PaleWood toward DarkWood for their frames, so the contrast between board and
    /// frame depends on both.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xc08f58);
    public static readonly Color PaleWood = Color.Hex(0xe2bd84);
    public static readonly Color RedWood = Color.Hex(0xa5643a);
    public static readonly Color DarkWood = Color.Hex(0x6f4529);
    public static readonly Color Driftwood = Color.Hex(0xb5a48c);
    public static readonly Color Bark = Color.Hex(0x7d5636);
    public static readonly Color Bamboo = Color.Hex(0xc2a755);
    public static readonly Color Straw = Color.Hex(0xdfb666);
    public static readonly Color Rope = Color.Hex(0xdfcb9c);
    public static readonly Color Canvas = Color.Hex(0xeee3c8);
    public static readonly Color Leather = Color.Hex(0x8a5232);

    /// <summary>
    /// Island ground blends Grass toward YoungLeaf or Leaf by the sign and size of a noise value:
    /// 0.5 goes half way to YoungLeaf, -0.5 half way to Leaf.
    /// </summary>
    public static readonly Color Leaf = Color.Hex(0x4fa53c);
    public static readonly Color YoungLeaf = Color.Hex(0x94cc48);
    public static readonly Color DarkLeaf = Color.Hex(0x2b7638);
    public static readonly Color Grass = Color.Hex(0x6fa846);

    /// <summary>
    /// The beach blends from WetSand at sea level to Sand at a height of 0.35, so the two should
    /// stay close in hue.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xf0dba4);
    public static readonly Color WetSand = Color.Hex(0xd2b57c);
    public static readonly Color Soil = Color.Hex(0x5e4130);
    public static readonly Color Clay = Color.Hex(0xc4714a);
    public static readonly Color Stone = Color.Hex(0x9a968f);
    public static readonly Color DarkStone = Color.Hex(0x666870);
    public static readonly Color Charcoal = Color.Hex(0x2e2826);

    /// <summary>
    /// Chests shade their metal from 0.85 for the rim to 1.3 for the rivets, so a very light metal
    /// leaves the rivets little room to stand out.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x535b66);
    public static readonly Color Steel = Color.Hex(0xb4c0cb);
    public static readonly Color Rust = Color.Hex(0xa8552c);
    public static readonly Color Copper = Color.Hex(0xd07d48);
    public static readonly Color Gold = Color.Hex(0xf5c03c);
    public static readonly Color Glass = Color.Hex(0xaee2ea);

    public static readonly Color Skin = Color.Hex(0xe3a87e);
    /// <summary>
    /// Eyes and teeth take Bone when they are given no colour, and pupils are drawn in Ink.
    /// </summary>
    public static readonly Color Bone = Color.Hex(0xf3ecd8);
    public static readonly Color Ink = Color.Hex(0x1b1a20);

    public static readonly Color Red = Color.Hex(0xd8483c);
    public static readonly Color Orange = Color.Hex(0xee8a30);
    public static readonly Color Yellow = Color.Hex(0xf7d54c);
    public static readonly Color Teal = Color.Hex(0x2f9c98);
    public static readonly Color Blue = Color.Hex(0x3a7fc4);
    public static readonly Color Purple = Color.Hex(0x8459b0);
    public static readonly Color Pink = Color.Hex(0xf07c9c);

    public static readonly Color Water = Color.Hex(0x5cc2e8);
    public static readonly Color Spray = Color.Hex(0xf0fbff);
    public static readonly Color Ember = Color.Hex(0xf2481a);
    public static readonly Color Flame = Color.Hex(0xff9a22);
    public static readonly Color FlameCore = Color.Hex(0xffe873);
}
