namespace Zyr.Widgets;

/// <summary>A control that holds one value. A handler may set the value again: that changes it without a second report.</summary>
public abstract class ValueControl<T>(T initial) : Component
{
    private T current = initial;
    private bool isReporting;

    /// <summary>Raised for every change, by the user or by code.</summary>
    public event Action<T>? Changed;

    /// <summary>Raised after <see cref="Changed"/>, when it was the user's doing.</summary>
    public event Action<T>? ChangedByUser;

    public T Value
    {
        get => current;
        set
        {
            if (SetSilently(value))
                Report();
        }
    }

    /// <summary>False while changes are to go unreported.</summary>
    protected virtual bool Reports => true;

    /// <summary>Sets the value without telling anybody; true when it changed.</summary>
    public bool SetSilently(T value)
    {
        var before = current;
        current = Accept(value);
        Show();
        return !EqualityComparer<T>.Default.Equals(before, current);
    }

    /// <summary>The nearest value that the control can hold.</summary>
    protected virtual T Accept(T value) => value;

    protected abstract void Show();

    protected void SetByUser(T value)
    {
        if (!SetSilently(value))
            return;
        Report();
        ChangedByUser?.Invoke(current);
    }

    protected void Report()
    {
        if (isReporting || !Reports)
            return;
        isReporting = true;
        try
        {
            Changed?.Invoke(current);
        }
        finally
        {
            isReporting = false;
        }
    }
}
