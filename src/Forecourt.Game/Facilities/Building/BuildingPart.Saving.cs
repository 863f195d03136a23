namespace Forecourt.Game.Facilities;

public sealed partial class BuildingPart
{
    /// <summary>Which component a record's <c>floatData</c> belongs to: of those on a part, the first in this list.</summary>
    public enum FloatField
    {
        Durability,
        BatteryAmount,
        TipAmount,
        AwakeTime,
    }

    /// <summary>Which component a record's <c>intData</c> belongs to: of those on a part, the first in this list.</summary>
    public enum IntField
    {
        ToiletPaper,
        PaperTowels,
        Soap,
        AirFreshener,
        Trash,
        Candy,
        WhoCanUse,
        LightMode,
    }

    public SaveSettings GetSaveData()
    {
        var record = new SaveSettings
        {
            m_Identifier = Identifier,
            m_Name = Name,
            m_Position = Position,
            m_Rotation = Entity.Angles,
            m_Scale = Entity.LocalScale,
        };
        foreach (var state in Entity.GetAllInChildren<IPartState>(includeInactive: true))
            state.Save(record);
        return record;
    }

    /// <summary>Places a part of this one's kind as a record describes it.</summary>
    public BuildingPart Restore(SaveSettings record)
    {
        var part = Place(record.m_Position, Quaternion.FromAngles(record.m_Rotation), record.m_Scale);
        // The level comes first, since it decides how much the rest can hold.
        var states = part.Entity.GetAllInChildren<IPartState>(includeInactive: true);
        foreach (var state in states.OrderBy(state => state is not UpgradeablePump))
            state.Restore(record);
        return part;
    }

    /// <summary>A placed part as a slot stores it. Each <see cref="IPartState"/> on the part fills in its own fields.</summary>
    public sealed partial class SaveSettings : System.Text.Json.Serialization.IJsonOnDeserialized
    {
        public string m_Identifier = "";
        public string m_Name = "";
        public Vector3 m_Position;
        public Vector3 m_Rotation;
        public Vector3 m_Scale = Vector3.One;
        public bool IsUnlocked;
        public int Upgrade;
        public List<string> GroceryDatas = [];
        public List<SaveManager.BoxSaveData> boxSaveDatas = [];
        public int intData;
        public bool boolData;
        public string stringData = "";
        public float floatData;
        public uint uintData;
        public bool disabled;
        public float intensityData = -1;
        public List<Shelf.ProductSetting> ProductSettings = [];
        public Tree.TreeData? treeData;

        // Several components may want the one integer or the one float. The record says who has it and lists the rest.
        public IntField? intOwner;
        public Dictionary<IntField, int> otherInts = [];
        public FloatField? floatOwner;
        public Dictionary<FloatField, float> otherFloats = [];

        /// <summary>
        /// Every number that a part's components keep is a count, a condition, a charge, a sum of tips or an hour:
        /// none is ever negative.
        /// </summary>
        public void OnDeserialized()
        {
            m_Position = Stored.Place(m_Position, "a part");
            m_Rotation = Stored.Angles(m_Rotation, "its angle");
            m_Scale = Stored.Scale(m_Scale, "its scale");
            Upgrade = Stored.Count(Upgrade, "its level", Stored.MostLevel);
            intData = Stored.Count(intData, "its whole number");
            floatData = Stored.Amount(floatData, Stored.MostMoney, "its number");
            intensityData = Document.Held(intensityData, -1, MostIntensity, "its light");
            foreach (var (field, value) in otherInts.ToList())
                otherInts[field] = Stored.Count(value, $"its {field}");
            foreach (var (field, value) in otherFloats.ToList())
                otherFloats[field] = Stored.Amount(value, Stored.MostMoney, $"its {field}");
        }

        const float MostIntensity = 1000;

        public void Set(IntField field, int value) => Share(ref intOwner, ref intData, otherInts, field, value);

        public void Set(FloatField field, float value) =>
            Share(ref floatOwner, ref floatData, otherFloats, field, value);

        public int Get(IntField field, int fallback) =>
            intOwner == field ? intData : otherInts.GetValueOrDefault(field, fallback);

        public float Get(FloatField field, float fallback) =>
            floatOwner == field ? floatData : otherFloats.GetValueOrDefault(field, fallback);

        static void Share<TField, T>(
            ref TField? owner,
            ref T shared,
            Dictionary<TField, T> others,
            TField field,
            T value
        )
            where TField : struct, Enum
        {
            if (owner is { } holder && holder.CompareTo(field) < 0)
            {
                others[field] = value;
                return;
            }
            if (owner is { } outranked && !outranked.Equals(field))
                others[outranked] = shared;
            (owner, shared) = (field, value);
        }
    }
}
