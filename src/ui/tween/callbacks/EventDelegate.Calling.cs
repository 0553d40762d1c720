using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Scrapfall.Ui;

public sealed partial class EventDelegate
{
    /// <summary>Runs the entry; false if there was nothing to call.</summary>
    public bool Execute()
    {
        if (!isValid)
            return false;
        if (mCachedCallback is not null)
            mCachedCallback();
        else if (mMethod is not null)
            CallWithArguments(mMethod, mParameters ?? []);
        else
            return false;
        return true;
    }

    static string Listed<T>(IEnumerable<T> items) => items.Any() ? string.Join(", ", items) : "no arguments";

    EventDelegate Resolved()
    {
        if (!mCached && NamesMethod)
            Resolve(mTarget!.GetType(), mMethodName!);
        mCached = true;
        return this;
    }

    void Resolve(Type type, string name)
    {
        mMethod = MethodLookup.Find(type, name);
        if (mMethod is null)
            Log.Error($"Could not find method '{name}' on {type}");
        else if (mMethod.ReturnType != typeof(void))
            Log.Error($"{type}.{name} must have a 'void' return type.");
        else if (mMethod.GetParameters() is { Length: > 0 } expected)
            BindParameters(expected);
        else
            BindWithoutParameters(mMethod);
    }

    void BindWithoutParameters(MethodInfo method)
    {
        mCachedCallback = method.CreateDelegate<Callback>(mTarget);
        mParameters = null;
        mArgs = null;
    }

    void BindParameters(ParameterInfo[] expected)
    {
        if (mParameters?.Length != expected.Length)
            mParameters = Array.ConvertAll(expected, _ => new Parameter());
        foreach (var (binding, parameter) in mParameters.Zip(expected))
            binding.expectedType = parameter.ParameterType;
    }

    void CallWithArguments(MethodInfo method, Parameter[] bindings)
    {
        if (mArgs?.Length != bindings.Length)
            mArgs = new object?[bindings.Length];
        var arguments = mArgs;
        try
        {
            for (var i = 0; i < bindings.Length; i++)
                arguments[i] = bindings[i].value;
            method.Invoke(mTarget, arguments);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } cause)
        {
            // The wrapping is what tells the method's own failures from the refusal below.
            ExceptionDispatchInfo.Throw(cause);
        }
        catch (Exception refusal) when (refusal is ArgumentException or TargetParameterCountException)
        {
            Log.Error(
                $"Error calling {mTarget!.GetType()}.{method.Name}: {refusal.Message}\n"
                + $"  Expected: {Listed(method.GetParameters())}\n"
                + $"  Received: {Listed(bindings.Select(binding => binding.type))}\n");
        }
        finally
        {
            Array.Clear(arguments);
        }
    }
}
