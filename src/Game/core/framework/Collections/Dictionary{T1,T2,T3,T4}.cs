using Engine;

namespace Game.Core.Framework;

/// <summary>A map keyed by a triple of values (chapter, degree and room, say). Keys once added stay.</summary>
public class Dictionary<T1, T2, T3, T4>
{
    public const string DuplicateKeyMessage = "Key is Has";

    private readonly System.Collections.Generic.Dictionary<Struct, T4> dic = new();

    /// <summary>The value of the triple, or the default when the triple is not present.</summary>
    public T4? this[T1 a, T2 b, T3 c]
    {
        get
        {
            var key = GetKey(a, b, c);
            return key is null ? default : dic[key];
        }
        set => dic[GetKey(a, b, c) ?? new Struct(a, b, c)] = value!;
    }

    public bool ContainsKey(T1 a, T2 b, T3 c) => GetKey(a, b, c) is not null;

    /// <summary>Adds the triple; a triple already present is logged as an error and keeps its value.</summary>
    public void Add(T1 a, T2 b, T3 c, T4 value)
    {
        if (GetKey(a, b, c) is not null)
        {
            Log.Error(DuplicateKeyMessage);
            return;
        }
        dic.Add(new Struct(a, b, c), value);
    }

    private Struct? GetKey(T1 a, T2 b, T3 c)
    {
        foreach (var key in dic.Keys)
        {
            if (EqualityComparer<T1>.Default.Equals(key.k1, a) && EqualityComparer<T2>.Default.Equals(key.k2, b) && EqualityComparer<T3>.Default.Equals(key.k3, c))
                return key;
        }
        return null;
    }

    /// <summary>The key object of one triple.</summary>
    public sealed class Struct
    {
        public readonly T1 k1;
        public readonly T2 k2;
        public readonly T3 k3;

        public Struct(T1 k1, T2 k2, T3 k3)
        {
            this.k1 = k1;
            this.k2 = k2;
            this.k3 = k3;
        }
    }
}
