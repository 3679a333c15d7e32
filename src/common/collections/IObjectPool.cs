namespace Kelvaro2.Common;

/// <summary>Spare instances of one type. Give back each instance at most once, and use it no more.</summary>
public interface IObjectPool<T>
{
    T Get();

    void Return(T instance);
}
