/*
 * Holds one texture for each listed item, drawn from SVG path data by Pictogram.Draw. The table is
 * filled when the class is first used, and Of only looks textures up, so repeated calls for an
 * item give the same one. TouchLayout takes its picture for the shoot buttons from here.
 */
using Talvore.Player.Equipment;
using static Talvore.Content.Pictogram;

namespace Talvore.Content;

/// <summary>The silhouette of each item, twice as wide as it is high and pointing to the right.</summary>
public static class ItemIcons
{
    /// <summary>
    /// The paths are on a grid 200 wide and 100 high, with y growing downwards. Pictogram fills
    /// them by the even-odd rule, so a shape inside another is a hole and a shape inside that hole
    /// is solid again. In the revolver, the box from 70, 28 to 102, 48 is cut out of the body, and
    /// the two bars within it, starting at 73, 31 and 73, 40, are filled. A shape that overlaps
    /// another by accident would likewise cut a gap.
    /// </summary>
    private static readonly Dictionary<EquipmentType, Texture> Icons = new()
    {
        [EquipmentType.None] = Item("fist",
            "M46 38 H66 L78 24 H112 V45 H92 V49 H116 Q122 58 112 63 H96 Q92 72 84 73 V77 Q96 77 100 67 H112 V82 H82 L66 70 H46 Z "
            + "M116 22 H140 Q150 29 140 36 H116 Z M116 39 H144 Q154 45 144 52 H122 Q121 46 116 45 Z M123 55 H142 Q152 61 142 68 H116 "
            + "V66 Q123 62 123 55 Z M116 71 H136 Q146 77 136 83 H116 Z"),
        [EquipmentType.CombatKnife] = Item("knife",
            "M18 43 Q12 50 18 60 L32 58 L38 61 L46 58 L54 61 L62 58 H70 V42 Z M73 30 H79 V72 H73 Z M82 40 H146 Q162 46 188 41 "
            + "Q172 62 142 62 H90 L88 58 H82 Z M92 45 H134 V48 H92 Z"),
        [EquipmentType.M1911] = Item("pistol",
            "M54 20 L56 16 H61 V20 H148 V16 H152 L153 20 H158 V36 H50 V28 L42 22 L45 19 L51 24 Z M40 39 H134 V45 H110 Q110 61 96 61 "
            + "H81 L74 90 H44 L55 50 Q54 43 40 42 Z M84 46 V57 H96 Q106 57 106 46 H92 Q89 51 92 55 L87 54 V46 Z"),
        [EquipmentType.Revolver] = Item("revolver",
            "M62 24 H164 L170 17 H174 V34 H140 V41 H108 V52 H98 Q98 68 84 68 Q72 68 70 56 Q58 58 56 70 L57 88 H28 Q28 58 44 46 "
            + "L44 40 L54 33 L44 23 L47 19 L59 27 Z M70 28 V48 H102 V28 Z M73 31 H99 V36 H73 Z M73 40 H99 V45 H73 Z M75 54 "
            + "Q76 64 84 64 Q93 64 94 54 H85 Q82 58 85 62 L80 60 V54 Z"),
        [EquipmentType.R870] = Item("pump shotgun",
            "M6 47 L42 46 L48 48 L62 38 H190 V36 H193 V38 H196 V43 H100 V52 H82 Q82 61 74 61 Q66 61 66 53 L52 62 L46 58 L8 71 Z "
            + "M70 53 Q70 58 74 58 Q79 58 79 53 Z M103 45 H114 V50 H103 Z M116 45 H152 V55 H116 Z M154 45 H178 V50 H154 Z"),
        [EquipmentType.Double] = Item("double barrel",
            "M8 48 L44 46 L50 48 L66 39 L63 32 L66 31 L72 37 H86 V53 H82 Q82 62 74 62 Q66 62 66 54 L54 64 L47 60 L10 73 Z M70 54 "
            + "Q70 59 74 59 Q79 59 79 54 Z M89 35 H192 V41 H89 Z M89 43 H192 V49 H89 Z M89 51 H138 L132 56 L89 58 Z"),
        [EquipmentType.AKM] = Item("assault rifle",
            "M6 41 L50 39 L56 31 H110 L112 28 H118 V31 H158 L166 37 H182 V27 H186 V37 H196 V42 H146 L143 48 H112 Q114 68 132 79 "
            + "L123 90 Q100 76 97 50 H92 V59 H76 L69 77 L57 73 L65 50 L52 49 L8 63 Z M79 50 V56 H89 V50 Z M146 34 V37 H160 L156 34 Z"),
        [EquipmentType.HuntingRifle] = Item("hunting rifle",
            "M4 50 L36 48 L44 52 L58 44 H196 V48 H144 L140 53 L80 58 Q80 66 73 66 Q66 66 65 59 L52 69 L44 64 L6 75 Z M69 59 "
            + "Q69 63 73 63 Q77 63 77 59 Z M52 28 H63 L67 31 H78 V27 H84 V31 H96 L104 26 H117 V40 H104 L96 36 H93 V43 H89 V36 H74 V43 "
            + "H70 V36 H67 L63 39 H52 Z"),
        [EquipmentType.Heal] = Item("syringe",
            "M26 34 H32 V47 H58 V28 H64 V37 H134 L142 45 H150 V49 L184 49 L180 52 H150 V55 H142 L134 63 H64 V72 H58 V53 H32 V66 H26 "
            + "Z M68 41 V59 H94 V41 H88 V50 H85 V41 H78 V50 H75 V41 Z"),
    };

    /// <summary>
    /// An item without an entry throws. EquipmentType.None has one, so empty hands can be looked up
    /// too.
    /// </summary>
    public static Texture Of(EquipmentType item) => Icons[item];

    /// <summary>
    /// An aspect of 2 with the default 128 pixels gives a texture of 256 by 128, at 1.28 pixels to
    /// a grid unit.
    /// </summary>
    private static Texture Item(string name, string outline) => Draw($"{name} icon", outline, aspect: 2);
}
