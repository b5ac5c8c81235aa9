namespace LumoBistro.Playtest;

public sealed record Seating(SeenGroup Group, SeenTable Table)
{
    /// <summary>The least patient group that fits anywhere, at the smallest table that takes it.</summary>
    public static Seating? Best(Glance glance) => (
        from party in glance.Groups
        from table in glance.Tables
        where table.State == TableStateConstant.TABLE_EMPTY && table.Chairs >= party.Size
        orderby party.Patience, table.Chairs, glance.Kitchens.Sum(k => Vector2.Distance(k.Position, table.Position))
        select new Seating(party, table)).FirstOrDefault();
}
