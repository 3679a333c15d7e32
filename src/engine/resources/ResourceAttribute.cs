namespace Kelvaro2.Engine;

/// <summary>Marks a static method that makes the resource at a path: a template, a sprite, a sound or anything else.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class ResourceAttribute(string path) : Attribute
{
    public string Path => path;
}
