namespace Common.FSM;

/// <summary>Something that a state does; override the steps that it needs.</summary>
public class FSMAction(FSMState owner)
{
    public FSMState GetOwner() => owner;

    public virtual void OnEnter() { }

    public virtual void OnUpdate() { }

    public virtual void OnLateUpdate() { }

    public virtual void OnFixedUpdate() { }

    public virtual void OnExit() { }
}
