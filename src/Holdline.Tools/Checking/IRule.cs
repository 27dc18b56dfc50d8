namespace Holdline.Tools.Checking;

/// <summary>The demands on one subject of the content. List a new one in <see cref="CheckCommand.Rules"/>.</summary>
public interface IRule
{
    void Check(Inspection inspection);
}
