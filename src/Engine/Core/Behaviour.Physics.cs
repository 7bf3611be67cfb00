namespace Engine;

public abstract partial class Behaviour
{
    // Contact callbacks, sent after each fixed step to behaviours on both objects of a touching pair.
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnTriggerStay(Collider other) { }
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionStay(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }

    // Called for hundreds of pairs per step, so no closure per call.
    internal void CallTriggerEnter(Collider other) { try { OnTriggerEnter(other); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallTriggerStay(Collider other) { try { OnTriggerStay(other); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallTriggerExit(Collider other) { try { OnTriggerExit(other); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallCollisionEnter(Collision c) { try { OnCollisionEnter(c); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallCollisionStay(Collision c) { try { OnCollisionStay(c); } catch (Exception ex) { Log.Exception(ex); } }
    internal void CallCollisionExit(Collision c) { try { OnCollisionExit(c); } catch (Exception ex) { Log.Exception(ex); } }
}
