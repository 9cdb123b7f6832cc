namespace Spindle.Painting;

/// <summary>The catalogue of brushes. The first is the one that painting starts with.</summary>
public sealed class BrushDatas
{
    public const string c_SaveUnlockBrush = "PAINTING_BRUSH_UNLOCKED_";

    private const int IdDigits = 5;

    public required List<BrushModel> m_BrushModels;
    public List<int> m_AldreadyUsedId = [];

    /// <summary>Gives an entry a fresh id that no other has had, so that no two brushes share an unlock.</summary>
    public void GenerateID(int i)
    {
        var entry = m_BrushModels[i];
        m_AldreadyUsedId.Remove(entry._ID);
        do
        {
            entry._ID = 0;
            for (var digit = 0; digit < IdDigits; digit++)
                entry._ID = (entry._ID + Rng.Range(0, 10)) * 10;
        }
        while (m_AldreadyUsedId.Contains(entry._ID));

        m_AldreadyUsedId.Add(entry._ID);
    }

    public sealed class BrushModel
    {
        public required int _ID;
        public required Sprite _BrushIcon;

        /// <summary>The stamp that this brush leaves on the canvas, at <see cref="_Scale"/>.</summary>
        public required Sprite _Sprite;
        public required Vector3 _Scale;
        public required Template<Brush> _BrushTemplate;
        public Vector3 _BrushPositionOffset;
        public Vector3 _BrushRotationOffset;

        /// <summary>Locked until a video has been watched.</summary>
        public bool _WithRV;

        /// <summary>The unlock lasts for one level only.</summary>
        public bool _UniqueUse;
        public bool _UseCursor;
        public required BrushMovementDatas _BrushMovementDatas;

        public string GetSaveId() => c_SaveUnlockBrush + _ID;
    }
}
