/*
 * Glides a hand from a group's spot to the first listed table that can seat it.
 * CustomerGroupSpawner asks for this on entering StandAndWait, and the group must be spawned by
 * then, since its size is counted from the spot's list.
 */
namespace LumoBistro.Game;

/// <summary>In the first level, shows each new group's way to a table with a gliding hand.</summary>
public sealed class TipsManager : SingletonBase<TipsManager>
{
    const float GlideSeconds = 2.5f;
    const int Glides = 3;

    public Template tipsHandPrefab = null!;

    public void ShowCustomerGroupTipsHand(SceneObject? customerGroupGo)
    {
        if (!CommonTools.IsTheFirstLevel() || customerGroupGo is null) return;
        var groupSize = customerGroupGo.Get<CustomerGroupSpawner>().GetCurrentCustomers().Count;
        var table = TableManager.GetInstance().GetCurrentTableData()
            .FirstOrDefault(table => table.tableComponent.CanSeat(groupSize));
        if (table is null) return;

        var hand = tipsHandPrefab.CreateAt(customerGroupGo.Transform.Position);
        // Three glides of 2.5 s take about 7.5 s, then the hand is destroyed.
        hand.Transform.MoveTo(table.tableGo.Transform.Position, GlideSeconds)
            .Eased(Ease.InOutQuint).Looped(Glides).OnComplete(hand.Destroy);
    }
}
