/*
 * Counts the gifts taken from her own set through their Collected events, and decides once, when
 * as many have been taken as she has. A tie counts in her favour. If she comes along, she takes
 * the runner's next follow point and joins the list from which he later seats his guests.
 */
using Runtime.Views.EnergyGainGame;

namespace Runtime.Entity.EnergyGainGame;

/// <summary>A guest by the road and the gifts before her. She comes along unless most of those taken were bad.</summary>
public sealed class CollectableGirl : Component
{
    public required EnergyGainGameRunnerView energyGainGameRunnerView;
    public required Girl girl;
    public required Collectable[] collectables;

    private int _collectedGoodItems;
    private int _collectedBadItems;
    private bool _isStanding = true;

    protected override void OnCreate()
    {
        foreach (var collectable in collectables)
            collectable.Collected += OnCollected;
    }

    private void OnCollected(ECollectableType type)
    {
        if (!_isStanding)
            return;
        if (type == ECollectableType.Good)
            _collectedGoodItems++;
        else
            _collectedBadItems++;
        // With three gifts, the first two return here and the third decides.
        if (_collectedGoodItems + _collectedBadItems < collectables.Length)
            return;

        _isStanding = false;
        if (_collectedGoodItems < _collectedBadItems)
            girl.DontFollow();
        else
        {
            // Asking for the position uses up one of the runner's points, so it is done only for a
            // girl who really joins.
            girl.SetFollowPoint(energyGainGameRunnerView.GetFollowPosition());
            energyGainGameRunnerView.SetNewFollowerGirl(girl);
        }
    }
}
