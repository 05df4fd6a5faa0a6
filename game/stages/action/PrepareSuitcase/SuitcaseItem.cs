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
    public sealed class SuitcaseItem : Component, IRayTarget
    {
        private const float FlySeconds = 0.25f;

        public required EItemType itemType;

        private Vector3 _startPosition;
        private EItemState _itemState;

        public enum EItemState
        {
            NotPlaced = 0,
            Dragging = 1,
            Placed = 2,
        }

        public EItemType ItemType => itemType;
        public bool CanBeDragged => _itemState == EItemState.NotPlaced;
        public bool IsPlaced => _itemState == EItemState.Placed;

        bool IRayTarget.TakesPress => CanBeDragged;
        bool IRayTarget.TakesDrop => false;

        public void StartDrag() => _itemState = EItemState.Dragging;

        /// <summary>Covers so much of the way to the point, as a share from 0 to 1.</summary>
        public void Drag(Vector3 point, float smoothness) =>
            Object.Position += (point - Object.Position) * Math.Clamp(smoothness, 0, 1);

        public void PlaceOnPlaceHolder(SceneObject place)
        {
            _itemState = EItemState.Placed;
            Object.MoveTo(place.Position, FlySeconds);
            Object.RotateTo(place.Rotation, FlySeconds);
        }

        /// <summary>It cannot be taken up again until it has landed.</summary>
        public void PutBackToStartPoint() =>
            Object.MoveTo(_startPosition, FlySeconds).OnComplete(() => _itemState = EItemState.NotPlaced);

        protected override void OnCreate() => _startPosition = Object.Position;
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
