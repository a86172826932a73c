<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.8" name="ground" tilewidth="16" tileheight="16" tilecount="416" columns="32">
  <image source="ground.png" width="512" height="208" />
  <tile id="58">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="16" />
    </objectgroup>
  </tile>
  <tile id="67">
    <animation>
      <frame tileid="67" duration="260" />
      <frame tileid="68" duration="260" />
      <frame tileid="69" duration="260" />
      <frame tileid="70" duration="260" />
    </animation>
  </tile>
  <tile id="71">
    <animation>
      <frame tileid="71" duration="260" />
      <frame tileid="72" duration="260" />
      <frame tileid="73" duration="260" />
      <frame tileid="74" duration="260" />
    </animation>
  </tile>
  <tile id="77">
    <animation>
      <frame tileid="77" duration="260" />
      <frame tileid="78" duration="260" />
      <frame tileid="79" duration="260" />
      <frame tileid="80" duration="260" />
    </animation>
  </tile>
  <tile id="82">
    <animation>
      <frame tileid="82" duration="260" />
      <frame tileid="83" duration="260" />
      <frame tileid="84" duration="260" />
      <frame tileid="85" duration="260" />
    </animation>
  </tile>
  <tile id="86">
    <animation>
      <frame tileid="86" duration="260" />
      <frame tileid="87" duration="260" />
      <frame tileid="88" duration="260" />
      <frame tileid="89" duration="260" />
    </animation>
  </tile>
  <tile id="95">
    <animation>
      <frame tileid="95" duration="260" />
      <frame tileid="96" duration="260" />
      <frame tileid="97" duration="260" />
      <frame tileid="98" duration="260" />
    </animation>
  </tile>
  <tile id="100">
    <objectgroup>
      <object id="1" x="8" y="0" width="8" height="8" />
      <object id="2" x="8" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="101">
    <animation>
      <frame tileid="101" duration="260" />
      <frame tileid="102" duration="260" />
      <frame tileid="103" duration="260" />
      <frame tileid="104" duration="260" />
    </animation>
  </tile>
  <tile id="105">
    <animation>
      <frame tileid="105" duration="260" />
      <frame tileid="106" duration="260" />
      <frame tileid="107" duration="260" />
      <frame tileid="108" duration="260" />
    </animation>
  </tile>
  <tile id="110">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="8" />
      <object id="2" x="0" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="111">
    <animation>
      <frame tileid="111" duration="260" />
      <frame tileid="112" duration="260" />
      <frame tileid="113" duration="260" />
      <frame tileid="114" duration="260" />
    </animation>
  </tile>
  <tile id="116">
    <objectgroup>
      <object id="1" x="0" y="0" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="118">
    <animation>
      <frame tileid="118" duration="260" />
      <frame tileid="119" duration="260" />
      <frame tileid="120" duration="260" />
      <frame tileid="121" duration="260" />
    </animation>
  </tile>
  <tile id="122">
    <animation>
      <frame tileid="122" duration="260" />
      <frame tileid="123" duration="260" />
      <frame tileid="124" duration="260" />
      <frame tileid="125" duration="260" />
    </animation>
  </tile>
  <tile id="127">
    <objectgroup>
      <object id="1" x="8" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="128">
    <objectgroup>
      <object id="1" x="8" y="0" width="8" height="8" />
      <object id="2" x="0" y="8" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="130">
    <animation>
      <frame tileid="130" duration="260" />
      <frame tileid="131" duration="260" />
      <frame tileid="132" duration="260" />
      <frame tileid="133" duration="260" />
    </animation>
  </tile>
  <tile id="137">
    <animation>
      <frame tileid="137" duration="260" />
      <frame tileid="138" duration="260" />
      <frame tileid="139" duration="260" />
      <frame tileid="140" duration="260" />
    </animation>
  </tile>
  <tile id="142">
    <animation>
      <frame tileid="142" duration="260" />
      <frame tileid="143" duration="260" />
      <frame tileid="144" duration="260" />
      <frame tileid="145" duration="260" />
    </animation>
  </tile>
  <tile id="147">
    <objectgroup>
      <object id="1" x="0" y="0" width="8" height="8" />
      <object id="2" x="0" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="149">
    <animation>
      <frame tileid="149" duration="260" />
      <frame tileid="150" duration="260" />
      <frame tileid="151" duration="260" />
      <frame tileid="152" duration="260" />
    </animation>
  </tile>
  <tile id="154">
    <animation>
      <frame tileid="154" duration="260" />
      <frame tileid="155" duration="260" />
      <frame tileid="156" duration="260" />
      <frame tileid="157" duration="260" />
    </animation>
  </tile>
  <tile id="217">
    <animation>
      <frame tileid="217" duration="260" />
      <frame tileid="218" duration="260" />
      <frame tileid="219" duration="260" />
      <frame tileid="220" duration="260" />
    </animation>
  </tile>
  <tile id="222">
    <objectgroup>
      <object id="1" x="0" y="0" width="8" height="8" />
      <object id="2" x="0" y="8" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="223">
    <animation>
      <frame tileid="223" duration="260" />
      <frame tileid="224" duration="260" />
      <frame tileid="225" duration="260" />
      <frame tileid="226" duration="260" />
    </animation>
  </tile>
  <tile id="228">
    <objectgroup>
      <object id="1" x="0" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="229">
    <animation>
      <frame tileid="229" duration="260" />
      <frame tileid="230" duration="260" />
      <frame tileid="231" duration="260" />
      <frame tileid="232" duration="260" />
    </animation>
  </tile>
  <tile id="234">
    <objectgroup>
      <object id="1" x="8" y="0" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="235">
    <animation>
      <frame tileid="235" duration="260" />
      <frame tileid="236" duration="260" />
      <frame tileid="237" duration="260" />
      <frame tileid="238" duration="260" />
    </animation>
  </tile>
  <tile id="240">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="8" />
      <object id="2" x="8" y="8" width="8" height="8" />
    </objectgroup>
  </tile>
  <tile id="241">
    <animation>
      <frame tileid="241" duration="260" />
      <frame tileid="242" duration="260" />
      <frame tileid="243" duration="260" />
      <frame tileid="244" duration="260" />
    </animation>
  </tile>
  <tile id="246">
    <animation>
      <frame tileid="246" duration="260" />
      <frame tileid="247" duration="260" />
      <frame tileid="248" duration="260" />
      <frame tileid="249" duration="260" />
    </animation>
  </tile>
  <tile id="251">
    <animation>
      <frame tileid="251" duration="260" />
      <frame tileid="252" duration="260" />
      <frame tileid="253" duration="260" />
      <frame tileid="254" duration="260" />
    </animation>
  </tile>
  <tile id="256">
    <animation>
      <frame tileid="256" duration="260" />
      <frame tileid="257" duration="260" />
      <frame tileid="258" duration="260" />
      <frame tileid="259" duration="260" />
    </animation>
  </tile>
  <tile id="261">
    <animation>
      <frame tileid="261" duration="260" />
      <frame tileid="262" duration="260" />
      <frame tileid="263" duration="260" />
      <frame tileid="264" duration="260" />
    </animation>
  </tile>
  <tile id="266">
    <objectgroup>
      <object id="1" x="0" y="8" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="267">
    <animation>
      <frame tileid="267" duration="260" />
      <frame tileid="268" duration="260" />
      <frame tileid="269" duration="260" />
      <frame tileid="270" duration="260" />
    </animation>
  </tile>
  <tile id="272">
    <objectgroup>
      <object id="1" x="0" y="0" width="16" height="8" />
    </objectgroup>
  </tile>
  <tile id="273">
    <animation>
      <frame tileid="273" duration="260" />
      <frame tileid="274" duration="260" />
      <frame tileid="275" duration="260" />
      <frame tileid="276" duration="260" />
    </animation>
  </tile>
  <tile id="283">
    <animation>
      <frame tileid="283" duration="260" />
      <frame tileid="284" duration="260" />
      <frame tileid="285" duration="260" />
      <frame tileid="286" duration="260" />
    </animation>
  </tile>
  <tile id="287">
    <animation>
      <frame tileid="287" duration="260" />
      <frame tileid="288" duration="260" />
      <frame tileid="289" duration="260" />
      <frame tileid="290" duration="260" />
    </animation>
  </tile>
  <tile id="291">
    <animation>
      <frame tileid="291" duration="260" />
      <frame tileid="292" duration="260" />
      <frame tileid="293" duration="260" />
      <frame tileid="294" duration="260" />
    </animation>
  </tile>
  <tile id="296">
    <animation>
      <frame tileid="296" duration="260" />
      <frame tileid="297" duration="260" />
      <frame tileid="298" duration="260" />
      <frame tileid="299" duration="260" />
    </animation>
  </tile>
  <tile id="310">
    <animation>
      <frame tileid="310" duration="260" />
      <frame tileid="311" duration="260" />
      <frame tileid="312" duration="260" />
      <frame tileid="313" duration="260" />
    </animation>
  </tile>
</tileset>
