using System.Reflection;

namespace Scrapfall.Ui;

public sealed partial class EventDelegate
{
    /// <summary>Where one argument comes from: a public member of an object, or else the object itself.</summary>
    public sealed class Parameter(object? obj = null, string? field = null)
    {
        public object? obj = obj;
        public string? field = field;

        /// <summary>The method's parameter type at this position, once the entry is resolved.</summary>
        public Type expectedType = typeof(void);

        public bool cached;
        public PropertyInfo? propInfo;
        public FieldInfo? fieldInfo;

        public object? value
        {
            get
            {
                if (!cached)
                    FindMember();
                return propInfo is not null ? propInfo.GetValue(obj) : fieldInfo is not null ? fieldInfo.GetValue(obj) : obj;
            }
        }

        public Type type => obj?.GetType() ?? typeof(void);

        void FindMember()
        {
            cached = true;
            propInfo = obj?.GetType().GetProperty(field ?? "");
            fieldInfo = propInfo is null ? obj?.GetType().GetField(field ?? "") : null;
        }
    }
}
