using System.Reflection;

namespace Scrapfall.Ui;

/// <summary>A callback that content can hold: a component with the name of one of its methods, or a plain function.</summary>
public sealed partial class EventDelegate
{
    static readonly int s_Hash = nameof(EventDelegate).GetHashCode(StringComparison.Ordinal);

    /// <summary>The entry leaves its list once it has run.</summary>
    public bool oneShot;

    Component? mTarget;
    string? mMethodName;
    Parameter[]? mParameters;
    Callback? mCachedCallback;

    /// <summary>The entry holds a function that belongs to no component.</summary>
    bool mRawDelegate;

    bool mCached;
    MethodInfo? mMethod;
    object?[]? mArgs;

    public EventDelegate()
    {
    }

    public EventDelegate(Callback? callback) => Set(callback);

    public EventDelegate(Component? target, string? methodName) => Set(target, methodName);

    public delegate void Callback();

    public Component? target
    {
        get => mTarget;
        set => Set(value, mMethodName);
    }

    public string? methodName
    {
        get => mMethodName;
        set => Set(mTarget, value);
    }

    /// <summary>Where each of the method's arguments comes from.</summary>
    public Parameter[]? parameters => Resolved().mParameters;

    public bool isValid => Resolved().mRawDelegate || NamesMethod;

    public bool isEnabled => Resolved().mRawDelegate || (mTarget.IsAlive() && mTarget.Enabled);

    bool NamesMethod => mTarget.IsAlive() && !string.IsNullOrEmpty(mMethodName);

    public static string GetMethodName(Callback callback) => callback.Method.Name;

    public void Set(Component? target, string? methodName)
    {
        mTarget = target;
        mMethodName = methodName;
        mCachedCallback = null;
        mRawDelegate = false;
        mCached = false;
        mMethod = null;
        mParameters = null;
        mArgs = null;
    }

    public void Set(Callback? callback)
    {
        Clear();
        if (callback?.Target is Component owner)
        {
            mTarget = owner;
            mMethodName = GetMethodName(callback);
        }
        else if (callback is not null)
        {
            mCachedCallback = callback;
            mRawDelegate = true;
        }
    }

    public void Clear() => Set(target: null, methodName: null);

    /// <summary>An entry equals the callback it stands for, and one that is not valid equals null.</summary>
    public override bool Equals(object? obj) => obj switch
    {
        null => !isValid,
        Callback callback => callback.Equals(mCachedCallback)
            || (callback.Target is Component owner && owner == mTarget && GetMethodName(callback) == mMethodName),
        EventDelegate other when mRawDelegate || other.mRawDelegate => Equals(mCachedCallback, other.mCachedCallback),
        EventDelegate other => mTarget == other.mTarget && mMethodName == other.mMethodName,
        _ => false,
    };

    /// <summary>The same for all entries, because an entry can change while a table holds it.</summary>
    public override int GetHashCode() => s_Hash;

    public override string? ToString()
    {
        const string Nameless = "[delegate]";
        if (mTarget.IsAlive())
            return $"{mTarget.GetType().Name}/{(NamesMethod ? mMethodName : Nameless)}";
        return mRawDelegate ? Nameless : null;
    }
}
