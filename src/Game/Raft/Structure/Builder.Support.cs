namespace Driftwake.Raft.Structure;

// What rests on what.
public sealed partial class Builder
{
    public Construction? GetElement(string uid) => _constructions.Find(uid);

    /// <summary>The slots that a piece of this kind offers to others.</summary>
    public SectionChild[]? GetChilds(Section section, SectionType type) =>
        type switch
        {
            SectionType.Ground => section.Ground(),
            SectionType.Wall => section.Wall(),
            SectionType.Center => section.Center(),
            SectionType.InWater or SectionType.InWaterConnected => section.SupportGround(),
            _ => null,
        };

    /// <summary>The slots that a piece which needs this support may rest on.</summary>
    public SectionChild[]? GetSupportChilds(Section section, SectionType supportType) =>
        supportType switch
        {
            SectionType.Wall => section.SupportWall(),
            SectionType.Center => section.SupportBarrle(),
            SectionType.AirGround => section.SupportAir(),
            SectionType.Ground or SectionType.InWater or SectionType.InWaterConnected => section.SupportGround(),
            _ => null,
        };

    public bool HasSupport(Section section) => HasSupport(section, ConstructionOf(section).SupprotType);

    /// <summary>Whether a piece that the section could rest on offers it the very slot that it is in.</summary>
    public bool HasSupport(Section section, SectionType supportType)
    {
        foreach (var slot in GetSupportChilds(section, supportType) ?? [])
            if (!_building.IsEmpty(slot, out var below))
                foreach (var offered in GetChilds(below, ConstructionOf(below).SupprotType) ?? [])
                    if (offered.CompareTo(section))
                        return true;
        return false;
    }

    /// <summary>Whether anything rests on the piece. One that is not known is taken to carry something.</summary>
    public bool HasChilds(ConstructionInstance? construction) =>
        construction is null
        || GetElement(construction.Element) is not { } kind
        || kind.SupprotType != SectionType.None
            && (GetChilds(construction.Section, kind.SectionType) ?? []).Any(slot => !_building.IsEmpty(slot, out _));

    /// <summary>Pieces are only ever made from the table, so every section has its construction.</summary>
    private Construction ConstructionOf(Section section) => GetElement(section.Element)!;
}
