using Runtime.Entity.Stages.PrepareSuitcase;

namespace Runtime.Entity.Stages.PrepareSuitcase
{
    /// <summary>The kinds of what is packed, and of the places that take them.</summary>
    public enum EItemType
    {
        Perfume = 0,
        Gloves = 1,
        Clothes = 2,
        Beanie = 3,
        SkiTeam = 4,
        Towel = 5,
    }
}

namespace Runtime.Stages.PrepareSuitcase
{
    /// <summary>One thing to pack, on the object of its own collider.</summary>
    public sealed class SuitcaseItem : CarriedThing
    {
        public required EItemType itemType;

        private EItemState _itemState;

        public enum EItemState
        {
            NotPlaced = ECarryState.NotPlaced,
            Dragging = ECarryState.Dragging,
            Placed = ECarryState.Placed,
        }

        public EItemType ItemType => itemType;

        protected override ECarryState CarryState
        {
            get => (ECarryState)_itemState;
            set => _itemState = (EItemState)value;
        }
    }

    /// <summary>One place in the suitcase, on the object of its own collider, which lights up for its kind of item.</summary>
    public sealed class SuitcasePlaceHolder : Component, IRayTarget
    {
        public required SceneObject placeHolderObject;
        public required SceneObject placeHolderOutline;
        public required EItemType itemType;

        private Collider _collider = null!;

        public EItemType ItemType => itemType;

        /// <summary>Whether it is lit for an item being dragged.</summary>
        public bool IsLit => placeHolderObject.ActiveSelf;

        bool IRayTarget.TakesPress => false;
        bool IRayTarget.TakesDrop => _collider.Enabled;

        public void EnablePlaceHolder() => SetLit(true);

        public void DisablePlaceHolder() => SetLit(false);

        /// <summary>Nothing more lands on it.</summary>
        public void PlacedItemOnIt() => _collider.Enabled = false;

        protected override void OnCreate()
        {
            SetLit(false);
            _collider = Object.Get<Collider>()!;
        }

        private void SetLit(bool lit) => placeHolderObject.ActiveSelf = placeHolderOutline.ActiveSelf = lit;
    }
}
