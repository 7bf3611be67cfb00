namespace Engine;

public abstract partial class Behaviour
{
    // Contact callbacks, sent after each fixed step to behaviours on both objects of a touching pair.
    protected virtual void OnOverlapBegin(Collider other) { }
    protected virtual void OnOverlapStay(Collider other) { }
    protected virtual void OnOverlapEnd(Collider other) { }
    protected virtual void OnContactBegin(Collision collision) { }
    protected virtual void OnContactStay(Collision collision) { }
    protected virtual void OnContactEnd(Collision collision) { }

    // Called for hundreds of pairs per step, so no closure per call.
    internal void CallTriggerEnter(Collider other) { try { OnOverlapBegin(other); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallTriggerStay(Collider other) { try { OnOverlapStay(other); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallTriggerExit(Collider other) { try { OnOverlapEnd(other); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallCollisionEnter(Collision c) { try { OnContactBegin(c); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallCollisionStay(Collision c) { try { OnContactStay(c); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallCollisionExit(Collision c) { try { OnContactEnd(c); } catch (Exception ex) { Log.Exception(ex); } }
}
